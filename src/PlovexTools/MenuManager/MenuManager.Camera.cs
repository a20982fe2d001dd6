/*
 * Keeps one interface camera ready for the screens and feedback effects that need it. Screens
 * report through MenuWasEnabled and MenuWasDisabled, the feedback overlay through its two events,
 * and both end in AddCameraUser or RemoveCameraUser. Adding reads the ScreenSpaceCamera property,
 * which finds or clones the camera and tries to stack it on a host camera; the user is then
 * counted and the camera switched on. With UseScreenSpaceCamera off, the property gives null and
 * nothing is counted.
 */
using PlovexTools.Menus.Animations;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus;

// The camera that screens are drawn with. It is stacked on whichever camera shows the world.
public sealed partial class MenuManager
{
    private const string CLONE = "(Clone)";
    private const string UI_FEEDBACK_NAME = "UiFeedback";

    /// <summary>
    /// The count balances only if this has the same value when a user is added and when it is
    /// removed.
    /// </summary>
    public bool UseScreenSpaceCamera;

    [Serialized] internal GameObject _screenSpaceCameraPrefab = null!;
    [Serialized] internal GameObject? _uiFeedbackPrefab;

    private ScreenSpaceCamera? m_screenSpaceCamera;
    /// <summary>
    /// The last host that took the camera. While it is alive no other is looked for; once it is
    /// gone, the next read of the property searches again.
    /// </summary>
    private Camera? _screenSpaceCameraStackedIn;

    public event Action<Menu>? OnMenuEnabled;

    public event Action<Menu>? OnMenuDisabled;

    public bool ScreenSpaceIsActive { get; } = true;

    /// <summary>The screens and feedback effects that use the camera. It stays on when they have all gone.</summary>
    public int ScreenSpaceMenusShowing { get; private set; }

    /// <summary>Reading it creates the camera, and stacks it anew after a change of scene.</summary>
    public ScreenSpaceCamera? ScreenSpaceCamera
    {
        get
        {
            if (!UseScreenSpaceCamera)
                return null;

            if (!m_screenSpaceCamera.IsAlive())
                GetScreenSpaceCamera();
            TryPutScreenSpaceCameraInStack();
            return m_screenSpaceCamera;
        }
    }

    public ScreenSpaceCamera GetScreenSpaceCamera() => m_screenSpaceCamera =
        PlovexTools.Menus.ScreenSpaceCamera.Exists ? PlovexTools.Menus.ScreenSpaceCamera.Instance : CreateScreenSpaceCamera();

    public ScreenSpaceCamera CreateScreenSpaceCamera()
    {
        m_screenSpaceCamera = _screenSpaceCameraPrefab.Clone().Require<ScreenSpaceCamera>();
        m_screenSpaceCamera.Name = m_screenSpaceCamera.Name.Replace(CLONE, "", StringComparison.Ordinal);
        // A fresh camera is in no stack yet. With a living old host still noted here, the next
        // call would return early and leave it unstacked.
        _screenSpaceCameraStackedIn = null;
        TryPutScreenSpaceCameraInStack();
        m_screenSpaceCamera.GetCamera.Enabled = true;
        return m_screenSpaceCamera;
    }

    public void TryPutScreenSpaceCameraInStack()
    {
        if (_screenSpaceCameraStackedIn.IsAlive() || !m_screenSpaceCamera.IsAlive())
            return;

        List<Camera> hosts = Camera.Main is { } main
            ? [main]
            : Scenes.FindComponents<MainCameraTag>().ConvertAll(tag => tag.Camera);
        foreach (Camera host in hosts)
        {
            // Without a main camera several tagged ones may accept, and only the last is
            // remembered.
            if (m_screenSpaceCamera.TryStackOn(host))
                _screenSpaceCameraStackedIn = host;
        }
    }

    public void MenuWasEnabled(Menu menu)
    {
        if (menu.RenderMode == RenderMode.Camera)
            AddCameraUser();
        // SetActiveInput reaches only the screens on show, so one enabled later takes up the
        // blocker's state here.
        menu.SetActiveRaycasting(!InputBlockerActive);
        OnMenuEnabled?.Invoke(menu);
    }

    public void MenuWasDisabled(Menu menu)
    {
        if (menu.RenderMode == RenderMode.Camera)
            RemoveCameraUser();
        OnMenuDisabled?.Invoke(menu);
    }

    public void OnFeedbackAdded() => AddCameraUser();

    public void OnFeedbackRemoved() => RemoveCameraUser();

    private void CreateFeedbackOverlay()
    {
        if (_uiFeedbackPrefab is null || ScreenSpaceCamera is not { } camera)
            return;

        var overlay = _uiFeedbackPrefab.Clone(Transform).Require<UiFeedback>();
        overlay.Name = UI_FEEDBACK_NAME;
        overlay.FeedbackAdded += OnFeedbackAdded;
        overlay.FeedbackRemoved += OnFeedbackRemoved;
        overlay.Initialize(camera);
    }

    private void AddCameraUser()
    {
        if (ScreenSpaceCamera is not { } camera)
            return;

        ScreenSpaceMenusShowing++;
        camera.GetCamera.Enabled = true;
    }

    private void RemoveCameraUser()
    {
        // Tests the flag and not the property, whose getter could create a camera just to count
        // down.
        if (UseScreenSpaceCamera)
            ScreenSpaceMenusShowing--;
    }
}
