namespace TarnWick.Engine.Rendering;

/// <summary>Something in the world that cameras draw. An override of OnEnable or OnDisable must call the base.</summary>
public abstract class Renderer : Component, IDrawable
{
    private static readonly LiveList<Renderer> Watched = new();

    private Action<bool>? _visibilityChanged;
    private bool _wasVisible;

    private protected Renderer()
    {
    }

    /// <summary>Raised with true when the first camera comes to see this, and with false when none does any more.</summary>
    public event Action<bool>? VisibilityChanged
    {
        add
        {
            _visibilityChanged += value;
            if (IsActiveAndEnabled)
                Watched.Add(this);
        }

        remove => _visibilityChanged -= value;
    }

    /// <inheritdoc cref="IDrawable.Order"/>
    [field: Serialized] public int Order { get; set; }

    /// <summary>Scrolls the picture within its outline, in whole pictures. It wraps around.</summary>
    [field: Serialized] public Vector2 TextureOffset { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public Rect Bounds => (LocalBounds ?? default).Transformed(Transform.Projection);

    /// <summary>
    /// The box around what is drawn, in the object's own space. Null when unknown, and then it is never culled.
    /// </summary>
    internal virtual Rect? LocalBounds => null;

    bool IDrawable.IsSeenBy(Camera? camera) => camera is not null && IsSeenBy(camera);

    void IDrawable.Draw(Painter painter)
    {
        painter.Matrix = Transform.DrawnProjection;
        Draw(painter);
    }

    internal static void AnnounceVisibility(List<Camera> cameras)
    {
        foreach (Renderer renderer in Watched)
        {
            bool isVisible = false;
            foreach (Camera camera in cameras)
                isVisible |= renderer.IsSeenBy(camera);
            renderer.SetVisible(isVisible);
        }
    }

    /// <summary>The painter's matrix starts as this object's pose.</summary>
    internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        RenderLoop.Add(this);
        if (_visibilityChanged is not null)
            Watched.Add(this);
    }

    protected override void OnDisable()
    {
        RenderLoop.Remove(this);
        Watched.Remove(this);
        SetVisible(false);
    }

    private bool IsSeenBy(Camera camera) => camera.Sees(GameObject.Layer)
        && (LocalBounds is not { } bounds || bounds.Transformed(Transform.DrawnProjection).Overlaps(camera.CullingArea));

    private void SetVisible(bool isVisible)
    {
        if (isVisible == _wasVisible)
            return;

        _wasVisible = isVisible;
        Guard.Raise(_visibilityChanged, isVisible);
    }
}
