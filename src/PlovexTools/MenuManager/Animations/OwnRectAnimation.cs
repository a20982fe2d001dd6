using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>A player that animates its own object.</summary>
public abstract class OwnRectAnimation : AnimationComponent
{
    [Serialized] internal Signal _endCallBack = new();

    private RectTransform? _rt;

    /// <summary>Not raised for an animation that is stopped or replaced.</summary>
    public event Action OnEndCallBack
    {
        add => _endCallBack.Raised += value;
        remove => _endCallBack.Raised -= value;
    }

    /// <summary>Does nothing before the first play, so it spares an animation that someone else started.</summary>
    public override void Stop() => AnimationService.Stop(_rt);

    private protected RectTransform ClaimTarget() => _rt ??= RectTransform;
}
