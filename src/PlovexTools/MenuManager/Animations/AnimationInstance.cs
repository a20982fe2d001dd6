using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.UI;
using static PlovexTools.Menus.Animations.AnimationSettings;

namespace PlovexTools.Menus.Animations;

/// <summary>One play of an animation asset on one target.</summary>
public sealed class AnimationInstance(Component caster, RectTransform rt, AnimationSettings settings)
{
    private Routine? _routine;
    private bool _reversed;

    public event Action? Stopped;

    public RectTransform Rt => rt;

    public AnimationSettings Settings => settings;

    public AnimationInitialState InitialState { get; } = new(rt);

    public static implicit operator Routine?(AnimationInstance? instance) => instance?._routine;

    public AnimationInstance Play(Action? endCallBack = null) => Play(0, endCallBack);

    /// <summary>An asset that repeats calls the action once: after its first run, when the second has begun.</summary>
    public AnimationInstance Play(float delay, Action? endCallBack = null)
    {
        Action afterFirstRun = settings.PlayBackType == AnimationPlayBackType.PlayOnce ? EndRoutine : Repeat;
        delay = delay > 0 ? delay : settings.Delay;
        Start(settings.AnimationDefinition(caster, rt, this, delay, afterFirstRun + endCallBack, IsNextRunReversed()));
        return this;
    }

    /// <summary>Leaves the target as it was found, or else in the forward end state. No end action runs.</summary>
    public AnimationInstance Stop(bool restoreInitialState)
    {
        EndRoutine();
        if (rt.IsAlive() && restoreInitialState)
            settings.RestoreToInitialState(this);
        else if (rt.IsAlive())
            settings.UpdateCallback(this, settings.ValueFromCurve(1));

        Stopped?.Invoke();
        return this;
    }

    private void Repeat() => Start(settings.Repetitions(caster, rt, this, IsNextRunReversed));

    /// <summary>Turns round before each run, so a ping-pong begins backwards.</summary>
    private bool IsNextRunReversed() => _reversed ^= settings.PlayBackType == AnimationPlayBackType.PingPong;

    private void Start(IEnumerator<Wait> steps)
    {
        EndRoutine();
        _routine = caster.StartRoutine(steps);
    }

    private void EndRoutine()
    {
        _routine?.Stop();
        _routine = null;
    }

    /// <summary>The target's look when the instance was made, with whatever else the modules note of it.</summary>
    public sealed class AnimationInitialState(RectTransform rt)
    {
        private Dictionary<string, object>? _otherValues;

        public Vector2 AnchoredPosition { get; } = rt.AnchoredPosition;

        public Vector3 LocalPosition { get; } = rt.LocalPosition;

        public Vector3 LocalScale { get; } = rt.LocalScale;

        public Quaternion LocalRotation { get; } = rt.LocalRotation;

        /// <summary>The first value stored under a key stays.</summary>
        public bool TryAddValue(string key, object value) => (_otherValues ??= []).TryAdd(key, value);

        public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value)
        {
            if (_otherValues?.GetValueOrDefault(key) is T stored)
            {
                value = stored;
                return true;
            }

            value = default;
            return false;
        }
    }
}
