/*
 * Starts each member of a list through AnimationService in array order, all in one call, and stops
 * them the same way. The inherited enable and disable hooks come in through the parameterless Play
 * and Stop.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>Plays several assets at once, each on a target of its own.</summary>
public sealed class AnimationDispatcher : AnimationComponent
{
    [field: Serialized] public DispatchMember[]? Dispatch { get; set; }

    public override void Play() => Array.ForEach(Dispatch ?? [], member => member.Play());

    public void Play(DispatchMember[] dispatch)
    {
        // Kept, so that a later Stop or enable acts on these members.
        Dispatch = dispatch;
        Play();
    }

    public override void Stop() => Array.ForEach(Dispatch ?? [], member => member.Stop());

    public record struct DispatchMember(
        [field: Serialized] RectTransform? Target,
        [field: Serialized] AnimationSettings? Setting,
        [field: Serialized] bool OverrideDelay = false,
        [field: Serialized] float Delay = 0,
        Action? EndCallBack = null)
    {
        public readonly void Play()
        {
            // A member without a living target and asset is passed over silently, where the
            // service would log a warning.
            if (Target.IsAlive() && Setting.IsAlive())
                AnimationService.Play(Target, Setting, OverrideDelay ? Delay : 0, EndCallBack);
        }

        public readonly void Stop() => AnimationService.Stop(Target);
    }
}
