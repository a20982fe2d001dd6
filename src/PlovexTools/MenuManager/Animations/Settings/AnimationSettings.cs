/*
 * Holds the timing and modules of an animation and produces the routine that plays it.
 * InstanceFromSettings lets the modules note the target's initial state in an instance. Runs then
 * waits out the delay, steps a timer, sends its progress through the curve and passes the result
 * to the modules together with that instance. AnimationDefinition yields a single run that ends
 * with a callback, while Repetitions goes on run after run and asks for the direction before each.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>An animation of the interface: its timing, and the modules that each move one property of the target.</summary>
public sealed class AnimationSettings : Asset
{
    private const float ShortestDuration = 0.001f;

    [Serialized] internal float _duration = 1;
    [Serialized] internal float _delay;
    [Serialized] internal Curve _curve = Curve.Smooth((0, 0), (1, 1));
    [Serialized] internal AnimationPlayBackType _playBackType;
    [Serialized] internal bool _delayBeforeFirstIteration;
    [Serialized] internal bool _unscaledDeltaTime = true;
    [Serialized] internal List<AnimationModule?> _modules = [];

    public enum AnimationPlayBackType
    {
        PlayOnce,
        Loop,
        PingPong,
    }

    public enum AnimationDirection
    {
        In,
        Out,
    }

    /// <summary>
    /// The floor keeps the progress, timer / Duration, from dividing by zero. It also makes each
    /// run enter its loop and yield at least once; without that, repeated runs with no delay would
    /// spin forever within one frame.
    /// </summary>
    public float Duration => MathF.Max(_duration, ShortestDuration);

    public float Delay => _delay;

    public AnimationPlayBackType PlayBackType => _playBackType;

    /// <summary>When set, the target keeps its look during the delay. Otherwise it waits in the animation's first pose.</summary>
    public bool DelayBeforeFirstIteration => _delayBeforeFirstIteration;

    public void AddModule(AnimationModule module) => _modules.Add(module);

    public float ValueFromCurve(float ratio) => _curve.Evaluate(ratio);

    public AnimationInstance? Play(RectTransform rt, Action? onEnd = null) => AnimationService.Play(rt, this, onEnd);

    public AnimationInstance? Play(RectTransform rt, float overrideDelay, Action? onEnd = null) =>
        AnimationService.Play(rt, this, overrideDelay, onEnd);

    /// <summary>
    /// Must come before the first step, as the modules note here what they later read back to
    /// animate and restore. Empty entries in the list are skipped.
    /// </summary>
    public AnimationInstance InstanceFromSettings(Component caster, RectTransform rt)
    {
        var instance = new AnimationInstance(caster, rt, this);
        _modules.ForEach(module => module?.AddToInstance(instance));
        return instance;
    }

    public void RestoreToInitialState(AnimationInstance instance) =>
        _modules.ForEach(module => module?.RestoreToInitialState(instance));

    public void UpdateCallback(AnimationInstance instance, float ratio)
    {
        foreach (AnimationModule? module in _modules)
        {
            if (module.IsAlive())
                module.UpdateCallback(instance, ratio);
        }
    }

    public IEnumerator<Wait> AnimationDefinition(
        Component caster, RectTransform rt, AnimationInstance instance, Action? endCallback, bool reversed) =>
        AnimationDefinition(caster, rt, instance, _delay, endCallback, reversed);

    /// <summary>The steps of one run.</summary>
    public IEnumerator<Wait> AnimationDefinition(
        Component caster, RectTransform rt, AnimationInstance instance, float delay, Action? endCallback, bool reversed) =>
        Runs(caster, rt, instance, delay, endCallback, () => reversed, repeats: false);

    /// <summary>Run after run in one routine, so that a looping animation allocates nothing.</summary>
    internal IEnumerator<Wait> Repetitions(
        Component caster, RectTransform rt, AnimationInstance instance, Func<bool> isNextRunReversed) =>
        Runs(caster, rt, instance, _delay, onEnd: null, isNextRunReversed, repeats: true);

    /// <summary>
    /// The direction is asked for at the start of each run, so a caller can turn the animation
    /// round between repetitions. The delay is likewise waited out before each run, not just the
    /// first.
    /// </summary>
    private IEnumerator<Wait> Runs(
        Component caster, RectTransform rt, AnimationInstance instance, float delay, Action? onEnd,
        Func<bool> isReversed, bool repeats)
    {
        do
        {
            bool reversed = isReversed();
            if (delay > 0)
            {
                if (!_delayBeforeFirstIteration && !TryPose(0))
                    yield break;
                yield return _unscaledDeltaTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
            }

            for (float timer = 0; timer < Duration;)
            {
                // With a duration of 0.5 and the timer at 0.1, progress is 0.2 forwards and 0.8 in
                // reverse.
                if (!TryPose(reversed ? 1 - timer / Duration : timer / Duration))
                    yield break;
                timer += _unscaledDeltaTime ? Time.RealDelta : Time.Delta;
                yield return Wait.NextFrame;
            }

            // The timer passes the duration without landing on it, so the end pose is set here.
            // When repeating without a delay, the next run sets its first pose in this same frame.
            if (!TryPose(reversed ? 0 : 1))
                yield break;
        }
        while (repeats);

        // Reached only by a single run that got to its end; a target or caster lost on the way
        // leaves through yield break and skips the callback.
        onEnd?.Invoke();

        // Either object may be destroyed between two frames, so both are checked before each pose.
        // If one is gone, the service is told to forget the instance, and false tells the caller
        // to end the routine.
        bool TryPose(float progress)
        {
            bool isAlive = rt.IsAlive() && caster.IsAlive();
            if (isAlive)
                UpdateCallback(instance, ValueFromCurve(progress));
            else
                AnimationService.Forget(instance);
            return isAlive;
        }
    }
}
