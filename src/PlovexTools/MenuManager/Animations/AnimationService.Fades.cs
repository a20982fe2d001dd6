/*
 * Fades canvas groups by setting their alpha once a frame in a routine. A group gets its
 * CanvasGroupInfo at its first fade, and the slot in it is used again for later ones. A fade
 * starts from 0 or 1, whatever the group's alpha is at that moment.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public sealed partial class AnimationService
{
    private const float VISIBLE = 1;
    private const float INVISIBLE = 0;

    private readonly Dictionary<CanvasGroup, CanvasGroupInfo> _playingCanvasGroups = [];

    /// <summary>On scaled time. It replaces the group's running fade, whose action then never runs.</summary>
    public void FadeIn(CanvasGroup group, float duration, Action? onEnd = null) =>
        Fade(group, INVISIBLE, VISIBLE, duration, onEnd);

    /// <inheritdoc cref="FadeIn"/>
    public void FadeOut(CanvasGroup group, float duration, Action? onEnd = null) =>
        Fade(group, VISIBLE, INVISIBLE, duration, onEnd);

    private void Fade(CanvasGroup group, float from, float to, float duration, Action? onEnd)
    {
        if (!_playingCanvasGroups.TryGetValue(group, out CanvasGroupInfo? info))
            _playingCanvasGroups[group] = info = new CanvasGroupInfo(group);

        info.Fade.Play(FadeRoutine(info.CanvasGroup, from, to, duration, onEnd));
    }

    private static IEnumerator<Wait> FadeRoutine(CanvasGroup group, float from, float to, float duration, Action? onEnd)
    {
        // A duration of 0 or less skips the loop, and with it the division. Half a second into a
        // fade-in of 2 seconds, alpha is 0.25.
        for (float start = Time.Now; Time.Now < start + duration;)
        {
            group.Alpha = Maths.Lerp(from, to, (Time.Now - start) / duration);
            yield return Wait.NextFrame;
        }

        // The loop stops short of the end value, so it is set exactly before the action runs.
        group.Alpha = to;
        onEnd?.Invoke();
    }

    private sealed class CanvasGroupInfo(CanvasGroup group)
    {
        public CanvasGroup CanvasGroup => group;

        public RoutineSlot Fade { get; } = new();
    }
}
