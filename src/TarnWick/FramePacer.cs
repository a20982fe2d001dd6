namespace TarnWick;

/// <summary>
/// Spaces frames evenly. Each is due one period after the last was due, so oversleeping neither adds up nor shows in the
/// game's clock. A late frame starts at once, and is not made up for by a burst.
/// </summary>
internal sealed class FramePacer(TimeSpan start)
{
    private TimeSpan _lastDue = start;

    /// <summary>How long to sleep before the next frame, and how long that frame lasts for the game.</summary>
    public (TimeSpan Sleep, float Seconds) Next(TimeSpan now, int framesPerSecond)
    {
        TimeSpan due = _lastDue + TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due < now)
            due = now;

        float seconds = (float)(due - _lastDue).TotalSeconds;
        _lastDue = due;
        return (due - now, seconds);
    }
}
