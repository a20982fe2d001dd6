namespace Utility;

/// <summary>Paces a loop: one item a step when the delay is longer than a frame, several a frame when it is shorter.</summary>
public sealed class LoopDelayParameter
{
    private readonly float _delay;
    private readonly float _simultaneousCount;
    private readonly float _dt;
    private readonly float _progressStep;

    private float _progress;
    private int _lastIntProgress = 1;

    /// <param name="delay">The wished seconds between two items; 0 handles them all in one step.</param>
    /// <param name="dt">The length of a frame.</param>
    public LoopDelayParameter(float delay, float dt)
    {
        (_delay, _dt) = (delay, dt);
        _simultaneousCount = delay > 0 ? dt / delay : float.MaxValue;
        float slower = dt / MathF.Floor(_simultaneousCount), faster = dt / MathF.Ceiling(_simultaneousCount);
        _progress = _progressStep = delay > dt ? 0 : Maths.InverseLerp(slower, faster, delay);
    }

    public LoopDelayParameter(int simultaneousCount, float dt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(simultaneousCount);
        (_delay, _dt, _simultaneousCount) = (dt / simultaneousCount, dt, simultaneousCount);
    }

    /// <summary>The items for the next step. Reading it uses up the extra item that a fractional rate has earned.</summary>
    public int Count
    {
        get
        {
            int count = DueCount;
            _lastIntProgress = (int)_progress + 1;
            return count;
        }
    }

    /// <summary>The scaled seconds to wait after a step.</summary>
    public float Delay => MathF.Max(_delay, _dt);

    private int DueCount => _delay > _dt
        ? 1
        : (int)(_progress > _lastIntProgress ? MathF.Ceiling(_simultaneousCount) : _simultaneousCount);

    public static IEnumerator<Wait> LoopThrough<T>(T[] list, LoopDelayParameter loopDelayParameter, Action<T>? action)
    {
        for (int next = 0; next < list.Length;)
        {
            for (int left = Math.Min(loopDelayParameter.Count, list.Length - next); left > 0; left--, next++)
                action?.Invoke(list[next]);
            loopDelayParameter.Increment();
            yield return Wait.Seconds(loopDelayParameter.Delay);
        }
    }

    public void Increment() => _progress += _progressStep;

    public string ToSString() => $"delay = {_delay}, count = {_simultaneousCount}, RealDelay = {Delay}, RealCount = {DueCount}";
}
