namespace TarnWick.Engine.Animation;

/// <summary>A component that plays clips on its own object and its children, after routines and tweens.</summary>
public abstract class Animated : Component
{
    private static readonly LiveList<Animated> Running = new();

    private readonly Dictionary<Clip, ClipState> _states = [];

    private protected Animated()
    {
    }

    /// <summary>0 freezes the pose.</summary>
    [field: Serialized] public float Speed { get; set; } = 1;

    [field: Serialized] public bool UsesRealTime { get; set; }

    internal static void AdvanceAll()
    {
        foreach (Animated animated in Running)
        {
            float seconds = (animated.UsesRealTime ? Time.RealDelta : Time.Delta) * MathF.Max(animated.Speed, 0);
            Guard.Run(static (target, delta) => target.Advance(delta), animated, seconds);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Advance(float seconds);

    /// <summary>A clip looks its targets up once, when it is first played.</summary>
    private protected ClipState StateOf(Clip clip)
    {
        if (!_states.TryGetValue(clip, out ClipState? state))
            _states[clip] = state = new(clip, Transform);
        return state;
    }

    private protected ClipState? DropStateOf(Clip clip) => _states.Remove(clip, out ClipState? state) ? state : null;
}
