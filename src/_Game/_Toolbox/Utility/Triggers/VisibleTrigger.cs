using TarnWick.Engine.Rendering;

/// <summary>Announces when the renderer on its object comes into the sight of any camera, and leaves that of all.</summary>
public sealed class VisibleTrigger : Component
{
    public Signal BecameVisible = new();
    public Signal BecameInvisible = new();

    private Renderer? _renderer;

    protected override void OnWake()
    {
        _renderer = Require<Renderer>();
        _renderer.VisibilityChanged += Announce;
    }

    protected override void OnDestroy() => _renderer?.VisibilityChanged -= Announce;

    private void Announce(bool isVisible) => (isVisible ? BecameVisible : BecameInvisible).Raise();
}
