/// <summary>Ticks at a rate of its own, and at most once a frame.</summary>
public class CustomLooper : Component
{
    [Serialized] internal bool autoStartLoop;
    /// <summary>
    /// Ticks per second, read only in OnEnable, so a later change waits for the next enabling.
    /// </summary>
    [Serialized] internal float updateFrequency = 30;

    private Routine? _loop;
    private float _delta = 1 / 30f;

    public void BeginLoop()
    {
        // Stops a running loop first, or two would tick side by side.
        EndLoop();
        _loop = StartRoutine(Loop());
    }

    public void EndLoop() => _loop?.Stop();

    public virtual void ExecuteUpdate(float dt) { }

    protected override void OnEnable()
    {
        _delta = 1 / updateFrequency;
        if (autoStartLoop)
            BeginLoop();
    }

    protected override void OnDisable() => EndLoop();

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            // At 30 ticks a second, a 0.05 s frame passes 0.05 and waits one frame.
            ExecuteUpdate(MathF.Max(_delta, Time.Delta));
            yield return _delta < Time.Delta ? Wait.NextFrame : Wait.Seconds(_delta);
        }
    }
}
