/*
 * Plays one asset on the target that ClaimTarget gives, with the raising of _endCallBack as its
 * end action.
 */
namespace PlovexTools.Menus.Animations;

public class AnimationPlayer : OwnRectAnimation
{
    [field: Serialized] public AnimationSettings? AnimationToPlay { get; set; }

    /// <summary>Waits <see cref="Delay"/> in place of the asset's own delay.</summary>
    [field: Serialized] public bool OverrideDelay { get; set; }

    [field: Serialized] public float Delay { get; set; }

    public override void Play()
    {
        // Without a living asset the target is not even claimed. The 0 selects the asset's own
        // delay.
        if (AnimationToPlay.IsAlive())
            AnimationService.Play(ClaimTarget(), AnimationToPlay, OverrideDelay ? Delay : 0, _endCallBack.Raise);
    }

    public void Play(AnimationSettings newAnimation)
    {
        AnimationToPlay = newAnimation;
        Play();
    }
}
