/*
 * Plays a list of assets in turn on the target that ClaimTarget gives. _endCallBack is raised
 * after the last, so an empty list raises nothing.
 */
namespace PlovexTools.Menus.Animations;

public sealed class AnimationSequencePlayer : OwnRectAnimation
{
    [field: Serialized] public AnimationSettings[]? AnimationsToPlay { get; set; }

    public override void Play()
    {
        if (AnimationsToPlay is not null)
            AnimationService.Play(ClaimTarget(), AnimationsToPlay, _endCallBack.Raise);
    }

    public void Play(AnimationSettings[] newAnimations)
    {
        AnimationsToPlay = newAnimations;
        Play();
    }
}
