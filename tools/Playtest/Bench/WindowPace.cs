using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Steps the game as the window does: a frame starts a sixtieth of a second after the last one did, or at once when that
/// one overran, and then lasts as long for the game as it took. Times are read on the machine's clock.
/// </summary>
internal sealed class WindowPace : IDisposable
{
    private const float Period = 1 / 60f, LongestFrame = 0.1f;

    private readonly HeadlessHost _host;
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public WindowPace(HeadlessHost host)
    {
        _host = host;
        host.Stepped += Pace;
    }

    /// <summary>Since the pace began.</summary>
    public double Seconds => _clock.Elapsed.TotalSeconds;

    public void Dispose()
    {
        _host.Stepped -= Pace;
        _host.FrameSeconds = Period;
    }

    private void Pace(TimeSpan taken)
    {
        float seconds = (float)taken.TotalSeconds;
        if (seconds < Period)
            Thread.Sleep(TimeSpan.FromSeconds(Period - seconds));
        _host.FrameSeconds = Math.Clamp(seconds, Period, LongestFrame);
    }
}
