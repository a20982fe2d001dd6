namespace TarnWick.Engine.Rendering;

/// <summary>An orthographic view of the xy plane that fills the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    private Matrix4x4? _viewOverride;

    /// <summary>The enabled cameras.</summary>
    public static ListView<Camera> All => new(Running);

    /// <summary>The first enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.GameObject.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    [field: Serialized] public float OrthographicSize { get; set; } = 5;

    /// <summary>One bit for each layer that is drawn.</summary>
    [field: Serialized] public int CullingMask { get; set; } = ~0;

    [field: Serialized] public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Among cameras that are not overlays, a higher one draws later.</summary>
    [field: Serialized] public int Order { get; set; }

    /// <summary>An overlay clears nothing, and draws only as part of another camera's <see cref="Stack"/>.</summary>
    [field: Serialized] public bool IsOverlay { get; set; }

    /// <summary>
    /// The overlays that draw after this camera, in order. Those that are switched off or destroyed are passed over.
    /// </summary>
    [field: Serialized] public List<Camera> Stack { get; private set; } = [];

    /// <summary>The view's width over its height.</summary>
    public float Aspect => ViewSize.X / ViewSize.Y;

    /// <summary>In world units.</summary>
    public Vector2 ViewSize => Screen.Size * (2 * OrthographicSize / Screen.Height);

    /// <summary>
    /// From the world to the camera, which looks along its own -z. Setting it parts the view from the transform.
    /// </summary>
    public Matrix4x4 ViewMatrix
    {
        get => _viewOverride ?? DefaultViewMatrix;
        set => _viewOverride = value;
    }

    /// <summary>The view that the transform gives. Its scale plays no part.</summary>
    public Matrix4x4 DefaultViewMatrix => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>From the world's xy plane to the screen's pixels.</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            Matrix4x4 view = ViewMatrix;
            return new Matrix3x2(view.M11, view.M12, view.M21, view.M22, view.M41, view.M42)
                * Matrix3x2.CreateScale(Screen.Height / (2 * OrthographicSize))
                * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
    }

    /// <summary>The box around the part of the world that is in view, as of the drawing that is under way.</summary>
    internal Rect CullingArea { get; private set; }

    private Matrix3x2 ScreenToWorldMatrix => Matrix3x2.Invert(WorldToScreenMatrix, out Matrix3x2 inverse) ? inverse : default;

    /// <summary>Makes the view follow the transform again.</summary>
    public void ResetViewMatrix() => _viewOverride = null;

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), WorldToScreenMatrix);

    /// <summary>The point of the plane z = 0 under a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => Vector2.Transform(pixel, ScreenToWorldMatrix).ToVector3();

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size;

    public Vector3 ViewportToWorld(Vector2 point) => ScreenToWorld(point * Screen.Size);

    /// <summary>Lists the cameras that draw, each followed by its stack, and readies them for culling.</summary>
    internal static void CollectInDrawingOrder(List<Camera> cameras)
    {
        Running.SortStably(static camera => camera.Order);
        foreach (Camera camera in Running)
        {
            camera.CullingArea = new Rect(Vector2.Zero, Screen.Size).Transformed(camera.ScreenToWorldMatrix);
            if (camera.IsOverlay)
                continue;

            cameras.Add(camera);
            foreach (Camera overlay in camera.Stack)
            {
                if (overlay is { IsActiveAndEnabled: true, IsOverlay: true })
                    cameras.Add(overlay);
            }
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
