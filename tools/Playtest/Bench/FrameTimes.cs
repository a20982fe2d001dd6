namespace Playtest;

/// <summary>The milliseconds that each frame of a stretch of play took, without the bot's own work.</summary>
internal sealed class FrameTimes(IEnumerable<double> milliseconds)
{
    private readonly double[] _sorted = [.. milliseconds.Order()];

    public int Count => _sorted.Length;

    public double Total => _sorted.Sum();

    public double Median => Percentile(50);

    public double Worst => _sorted[^1];

    public static FrameTimes Of(HeadlessHost host, Action play)
    {
        List<double> times = [];
        void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

        host.Stepped += Add;
        play();
        host.Stepped -= Add;
        return new(times);
    }

    /// <summary>The least time that this share of the frames stayed within.</summary>
    public double Percentile(int percent) => _sorted[(Count * percent + 99) / 100 - 1];

    public override string ToString() => FormattableString.Invariant(
        $"{Count,5} frames, median {Median,4:0.0} ms, p99 {Percentile(99),4:0.0} ms, worst {Worst,4:0.0} ms");
}
