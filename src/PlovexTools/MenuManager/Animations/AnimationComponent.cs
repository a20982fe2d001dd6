using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>Something that a screen can play and stop without knowing what it animates.</summary>
public abstract class AnimationComponent : CanvasComponent
{
    /// <summary>When set, it also stops on being disabled.</summary>
    [field: Serialized] public bool PlayOnEnable { get; set; } = true;

    public abstract void Play();

    public abstract void Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (PlayOnEnable)
            Stop();
    }
}
