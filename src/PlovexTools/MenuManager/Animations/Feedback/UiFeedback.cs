using System.Diagnostics.CodeAnalysis;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>
/// The canvas above the screens, for flying icons, popups and the tutorial hand. Its positions are in its own units, from its
/// lower left corner.
/// </summary>
public sealed partial class UiFeedback : CanvasComponent
{
    [Serialized] internal RectTransform _pointPlaceholder = null!;
    [Serialized] internal UiCollectData _defautCollectData = null!;
    [Serialized] internal UiFeedbackData _defaultImageFeedback = null!;
    [Serialized] internal UiFeedbackData _defaultTextFeedback = null!;
    [Serialized] internal Font _defaultFont = Font.Heavy;
    [Serialized] internal SpriteSheet? _defaultTmpSpriteAsset;

    private readonly List<GameObject> _movingObjects = [];
    private Camera? m_mainCamera;

    public event Action? FeedbackAdded;

    public event Action? FeedbackRemoved;

    private static UiFeedback? _instance;

    /// <summary>The newest overlay. Use it only while it <see cref="Exists"/>.</summary>
    public static UiFeedback Instance =>
        _instance ?? throw new InvalidOperationException("No feedback overlay: none has woken yet.");

    [MemberNotNullWhen(true, nameof(_instance))]
    public static bool Exists => _instance.IsAlive();

    public CollectFeedback Collect { get; set; } = new();

    public SpriteFeedback Sprite { get; set; } = new();

    public TextFeedback Text { get; set; } = new();

    public TutorialHandFeedback TutorialHand { get; set; } = new();

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Size => RectTransform.Size;

    private UiPool Pool => field ??= Require<UiPool>();

    private Camera MainCamera => m_mainCamera.IsAlive() ? m_mainCamera : m_mainCamera = FindMainCamera();

    public void Initialize(ScreenSpaceCamera screenSpaceCamera) => Require<Canvas>().Camera = screenSpaceCamera.GetCamera;

    public void AddObject(GameObject feedback)
    {
        _movingObjects.Add(feedback);
        FeedbackAdded?.Invoke();
    }

    /// <summary>Ends a popup now, without its caller's end action.</summary>
    public void RemoveFeedbackObject(UiFeedbackObject? popup)
    {
        if (!popup.IsAlive())
            return;

        popup.Recycle();
        GiveBack(popup.GameObject);
        FeedbackRemoved?.Invoke();
    }

    /// <summary>Ends every popup. Collected icons fly on.</summary>
    public void ClearObjects()
    {
        foreach (GameObject feedback in _movingObjects.ToArray())
            RemoveFeedbackObject(feedback.GetComponent<UiFeedbackObject>());
    }

    /// <summary>Without a camera, as the main one sees it.</summary>
    public Vector2 GetPosition(Vector3 worldPosition, Camera? camera = null) =>
        GetPositionFromViewport((camera ?? MainCamera).WorldToViewport(worldPosition));

    public Vector2 GetPosition(Vector2 screenPosition) => GetPositionFromViewport(screenPosition / Screen.Size);

    public Vector2 GetPositionFromViewport(Vector2 viewportPosition) => viewportPosition * Size;

    public Vector2 GetPositionFromRectTransform(RectTransform rectTransform) =>
        GetPosition(rectTransform.LocalToScreen(Vector2.Zero));

    /// <summary>Moves an element onto the overlay, in front of all else, to where a world object is seen.</summary>
    public void PlaceRectTransformOnTransform(RectTransform element, Transform target, Camera? camera = null)
    {
        element.SetParent(Transform);
        element.SetAsLastSibling();
        element.LocalPosition = Vector3.Zero;
        Place(element, GetPosition(target.Position, camera));
    }

    /// <summary>Puts an element of the overlay, or of one of its pools, at an overlay position.</summary>
    internal static void Place(RectTransform element, Vector2 position)
    {
        element.SetAnchors(Vector2.Zero, Vector2.Zero);
        element.AnchoredPosition = position;
    }

    protected override void OnWake()
    {
        if (Exists)
            _instance.GameObject.Destroy();
        _instance = this;
        _pointPlaceholder.SetAnchors(Vector2.Zero, Vector2.Zero);
        _handTargetRect.SetAnchors(Vector2.Zero, Vector2.Zero);
    }

    private static Camera FindMainCamera() =>
        Camera.Main
        ?? Array.Find(Camera.All.ToArray(), static camera => !camera.IsOverlay)
        ?? throw new InvalidOperationException("There is no camera through which to see a point of the world.");

    private bool GiveBack(GameObject feedback) => Pool.Remove(feedback) && _movingObjects.Remove(feedback);

    private UiFeedbackObject AddPopup(UiFeedbackData data)
    {
        var popup = Pool.Create(data.Prefab).Require<UiFeedbackObject>();
        popup.OnEnd += RemoveFeedbackObject;
        AddObject(popup.GameObject);
        return popup;
    }
}
