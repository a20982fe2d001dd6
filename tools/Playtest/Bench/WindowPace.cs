namespace Playtest;

/// <summary>
/// Steps the game as the window does: a frame starts a sixtieth of a second after the last one did, or at once when that
/// one overran, and then lasts as long for the game as it took. Each frame's time is read on the machine's clock. A
/// headless frame first waits for the last one's writes, which the window never does, so that wait is not counted.
/// </summary>
internal sealed class WindowPace : IDisposable
{
    private const float Period = 1 / 60f, LongestFrame = 0.1f;

    private readonly HeadlessHost _host;

    public WindowPace(HeadlessHost host)
    {
        _host = host;
        host.Stepped += Pace;
    }

    /// <summary>Since the pace began, as the window would have taken them.</summary>
    public double Seconds { get; private set; }

    public void Dispose()
    {
        _host.Stepped -= Pace;
        _host.FrameSeconds = Period;
    }

    private void Pace(TimeSpan taken)
    {
        float seconds = (float)taken.TotalSeconds;
        Seconds += Math.Max(seconds, Period);

        // The writer and the rest of the machine have the rest of the period, as beside the window.
        if (seconds < Period)
            Thread.Sleep(TimeSpan.FromSeconds(Period - seconds));
        _host.FrameSeconds = Math.Clamp(seconds, Period, LongestFrame);
    }
}
