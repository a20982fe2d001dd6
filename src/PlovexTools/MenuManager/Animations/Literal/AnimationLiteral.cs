/*
 * Runs a callback over time as a routine. Play hands a new Run to the slot, which stops the one
 * before, and Run reports progress and yields once a frame until the duration is used up. It reads
 * the properties afresh as it goes, so pausing, or setting another duration, callback or play
 * type, acts on a run under way.
 */
using static PlovexTools.Menus.Animations.AnimationSettings;

namespace PlovexTools.Menus.Animations;

/// <summary>An animation written in code: a callback that is handed the progress every frame, on real time.</summary>
public sealed partial class AnimationLiteral(
    float duration,
    AnimationLiteral.LitteralEventHandler? updateCallback,
    AnimationPlayBackType playBackType = AnimationPlayBackType.PlayOnce)
{
    private readonly RoutineSlot _routine = new();

    public delegate void LitteralEventHandler(float ratio);

    public LitteralEventHandler? UpdateCallback { get; set; } = updateCallback;

    public float Duration { get; set; } = duration;

    public bool Paused { get; set; }

    public AnimationPlayBackType PlayBackType { get; set; } = playBackType;

    public AnimationLiteral Play(Action? onEnd = null) => Play(0, onEnd);

    /// <summary>One that repeats never calls <paramref name="onEnd"/>.</summary>
    public AnimationLiteral Play(float delay, Action? onEnd = null)
    {
        _routine.Play(Run(delay, onEnd));
        return this;
    }

    public AnimationLiteral Stop()
    {
        _routine.Stop();
        return this;
    }

    public AnimationLiteral Pause()
    {
        Paused = true;
        return this;
    }

    public AnimationLiteral Resume()
    {
        Paused = false;
        return this;
    }

    private IEnumerator<Wait> Run(float delay, Action? onEnd)
    {
        // The first pose is shown at once and held through the wait. Paused is not looked at here,
        // so a pause does not lengthen the delay.
        if (delay > 0)
        {
            UpdateCallback?.Invoke(0);
            yield return Wait.RealSeconds(delay);
        }

        bool reversed = false;
        for (float timer = 0; timer < Duration;)
        {
            // While paused the timer stands still and no progress is reported, but the routine
            // goes on yielding, so it resumes from the same progress.
            if (!Paused)
            {
                UpdateCallback?.Invoke(reversed ? 1 - timer / Duration : timer / Duration);
                timer += Time.RealDelta;
            }

            yield return Wait.NextFrame;
            // Resets the timer before the loop condition sees it, which would otherwise end the
            // run. What the timer had run over is dropped: at 1.02 of 1 second the next pass
            // starts from 0.
            if (timer >= Duration && PlayBackType != AnimationPlayBackType.PlayOnce)
            {
                timer = 0;
                reversed ^= PlayBackType == AnimationPlayBackType.PingPong;
            }
        }

        // The loop reports only progress below the full duration, so the end is reported here.
        // With a duration of 0 this is the only report.
        UpdateCallback?.Invoke(1);
        onEnd?.Invoke();
    }
}
