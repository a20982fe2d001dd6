using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace Game.Level;

/// <summary>A white picture that its flight tints. The latest colour asked for wins over a fade that is still running.</summary>
public abstract class StairSilhouette : Component, IStairColored
{
    private Tween? _fade;

    protected abstract SpriteRenderer Renderer { get; }

    public void SetColor(Color color)
    {
        _fade?.Kill();
        Renderer.Color = color;
    }

    public void SetColor(Color color, float duration)
    {
        _fade?.Kill();

        // Most flights are far out of view, and keep their full colour or their black.
        _fade = color == Renderer.Color ? null : Renderer.TweenColor(color, duration);
    }
}
