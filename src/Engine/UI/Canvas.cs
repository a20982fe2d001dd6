using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

/// <summary>
/// Draws the graphics on and below its object, later siblings on top; disabled, it hides them all. A root canvas keeps its
/// rectangle over the whole screen. A nested one takes its mode, camera and scale from the root.
/// </summary>
public sealed class Canvas : CanvasComponent, IDrawable
{
    /// <summary>How far in front of its camera a canvas lies.</summary>
    private const float Depth = 10;

    /// <summary>Raised in every frame after layout, just before drawing.</summary>
    public static event Action? AboutToDraw;

    [field: Serialized]
    public RenderMode RenderMode
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    [field: Serialized]
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Higher is on top. On a nested canvas it counts only with <see cref="HasOwnOrder"/>.</summary>
    [field: Serialized] public int Order { get; set; }

    /// <summary>Takes a nested canvas out of its parent's drawing order and masks.</summary>
    [field: Serialized] public bool HasOwnOrder { get; set; }

    public Canvas Root => Transform.Parent?.GetComponentInParent<Canvas>()?.Root ?? this;

    /// <summary>The screen's pixels to one canvas unit.</summary>
    public float ScaleFactor => Root.Running<CanvasScaler>()?.Factor ?? 1;

    /// <summary>Null for an overlay.</summary>
    internal Camera? Viewer => Root is { RenderMode: RenderMode.Camera, Camera: { IsDestroyed: false } camera } ? camera : null;

    /// <summary>Goes by the root's own pose, so a camera that moves or shakes never parts the canvas from the screen.</summary>
    internal Matrix3x2 WorldToScreen => Matrix3x2.Invert(Root.Transform.Projection, out Matrix3x2 toRoot)
        ? toRoot * Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Size / 2)
        : default;

    /// <summary>Drawn and searched in a turn of its own, and hidden by no canvas above it.</summary>
    internal bool TakesOwnTurn
    {
        get
        {
            for (Transform? node = Transform.Parent; node is not null; node = node.Parent)
            {
                if (node.GetComponent<Canvas>() is { } outer && !(HasOwnOrder && outer.Enabled))
                    return false;
            }

            return true;
        }
    }

    bool IDrawable.IsSeenBy(Camera? camera) => camera == Viewer && TakesOwnTurn;

    void IDrawable.Draw(Painter painter)
    {
        Color tint = Color.White;
        for (Transform? node = Transform.Parent; node is not null; node = node.Parent)
            tint *= TintOf(node);

        painter.View = WorldToScreen * painter.ScreenView;
        Draw(painter, Transform, tint);
    }

    internal static void AnnounceDrawing() => Guard.Run(AboutToDraw);

    /// <summary>Whether a child is drawn and searched along with its parent.</summary>
    internal static bool IsPartOfParent(Transform child) =>
        child.GameObject.ActiveSelf && child.GetComponent<Canvas>() is null or { Enabled: true, HasOwnOrder: false };

    /// <summary>Lays a root canvas over the screen, or over its camera's view.</summary>
    internal void Fit()
    {
        if (GameObject is not { IsActive: true })
            return;

        if (Root != this)
        {
            RectTransform.Unpin();
            return;
        }

        Camera? camera = Viewer;
        float factor = ScaleFactor, unit = camera is null ? factor : factor * 2 * camera.OrthographicSize / Screen.Height;
        Transform.LocalScale = new Vector3(unit, unit, 1) / new Vector3(Transform.Parent?.WorldScale.XY() ?? Vector2.One, 1);
        Transform.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        Vector3 center = camera?.Transform.Position + camera?.Transform.Forward * Depth ?? (Screen.Size / 2).ToVector3();
        RectTransform.Pin(center, Screen.Size / factor);
    }

    protected override void OnWake()
    {
        Canvases.Add(this);
        Fit();
    }

    protected override void OnEnable()
    {
        RenderLoop.Add(this);
        Canvases.MoveToTop(this);
        Fit();
    }

    protected override void OnDisable() => RenderLoop.Remove(this);

    protected override void OnDestroy() => Canvases.Remove(this);

    private static Color TintOf(Transform node) =>
        (node.Running<Control>()?.Tint ?? Color.White)
        * Color.White.WithAlpha((node.Running<CanvasGroup>()?.Alpha ?? 1) * (node.Running<IFade>()?.Opacity ?? 1));

    private static void Draw(Painter painter, Transform node, Color tint)
    {
        tint *= TintOf(node);
        if (tint.A <= 0)
            return;

        painter.Matrix = node.DrawnProjection;
        if (node.Running<Graphic>() is { Color.A: > 0 } graphic)
            graphic.Draw(painter, tint);

        Mask? mask = node.Running<Mask>();
        mask?.Begin(painter);
        foreach (Transform child in node.Children)
        {
            if (IsPartOfParent(child))
                Draw(painter, child, tint);
        }

        mask?.End(painter);
    }
}
