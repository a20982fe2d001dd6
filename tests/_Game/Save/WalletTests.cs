/*
 * Checks how CurrencyData bounds its value, which changes it announces or refuses, and where huge
 * sums stop. Each test builds its own wallet, and those about events subscribe before they act,
 * then compare what was collected with a literal list.
 */
namespace Tests;

public sealed class WalletTests
{
    /// <summary>
    /// A value below -100,000 turns into int.MaxValue, while -100,000 itself gives 0. A cap of -1
    /// sets no limit; a cap of 3 cuts 5 to 3.
    /// </summary>
    [Theory]
    [InlineData(-1, -100_001, int.MaxValue)]
    [InlineData(-1, -100_000, 0)]
    [InlineData(3, 5, 3)]
    public void A_set_value_stays_within_the_cap(int cap, int value, int expected) =>
        Assert.Equal(expected, new CurrencyData(cap) { Value = value }.Value);

    [Fact]
    public void Changes_are_announced_in_order_and_refusals_are_not() => Isolated.Run(host =>
    {
        var wallet = new CurrencyData { Value = 9, updateCurrencyDelay = 2 };
        List<string> events = [];
        wallet.CurrencyUpdated += delay => events.Add($"updated {delay}");
        wallet.Changed += () => events.Add("changed");
        wallet.ChangedWithParam += (change, _) => events.Add($"by {change}");

        Assert.False(wallet.PayCurrency(10));
        Assert.False(wallet.PayCurrency(-1));
        wallet.GainCurrency(-1);
        wallet.MultiplyCurrency(1);
        Assert.Empty(events);
        Assert.Equal([LogType.Log, LogType.Error, LogType.Error, LogType.Error], host.Log.Select(entry => entry.Type));

        Assert.True(wallet.PayCurrency(9));
        wallet.GainCurrency(3);
        wallet.MultiplyCurrency(1.5f);
        // The delay of 2 goes out with the first change and is 0 from then on. 3 * 1.5 = 4.5 is
        // cut to 4, a change of 1, so the total collected is 3 + 1.
        Assert.Equal(["updated 2", "changed", "by -9", "updated 0", "changed", "by 3", "updated 0", "changed", "by 1"], events);
        Assert.Equal((4, 4), (wallet.Value, wallet.TotalCollected));
    });

    [Fact]
    public void Huge_amounts_stop_at_the_bounds() => Isolated.Run(_ =>
    {
        var wallet = new CurrencyData { _value = -200_000 };
        wallet.PayCurrency(10);
        Assert.Equal(int.MaxValue - 10, wallet.Value);

        wallet.GainCurrency(int.MaxValue);
        wallet.GainCurrency(int.MaxValue - 5);
        wallet.MultiplyCurrency(3);
        Assert.Equal((int.MaxValue, int.MaxValue), (wallet.Value, wallet.TotalCollected));

        wallet.Set(1);
        // 1 - 200,000 lies in the range below -100,000 that turns into int.MaxValue, so a forced
        // payment has to stop at 0 first.
        Assert.True(wallet.PayCurrency(200_000, force: true));
        Assert.Equal(0, wallet.Value);
    });

    [Fact]
    public void The_throttled_event_needs_a_quiet_spell() => Isolated.Run(host =>
    {
        var wallet = new CurrencyData();
        List<int> announced = [];
        wallet.ChangedOptimized += () => announced.Add(wallet.Value);

        // Each pause comes before its gain. The gains to 2 and 5 follow 0.5 s of quiet and are
        // announced at once, since no time runs after the last one.
        foreach (float pause in (float[])[0.1f, 0.5f, 0.2f, 0.2f, 0.5f])
        {
            host.Run(pause);
            wallet.GainCurrency(1);
        }

        Assert.Equal([2, 5], announced);
    });
}
