/*
 * Checks the arithmetic of a hit point pool and the order in which it raises its events. Watched
 * writes the events into _events as short words, so a test can compare the whole sequence at once;
 * xUnit creates a new instance for each test, so the list starts empty.
 */
namespace Tests;

public sealed class HitPointTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_pool_is_emptied_once()
    {
        StatPoolValue pool = Watched(new(11));

        pool.Damage(Hit(0));
        pool.Damage(Hit(10));
        StatModificationResult fatal = pool.Damage(Hit(5));
        pool.Damage(Hit(7));

        // The hit of 0 and the hit on the empty pool leave no trace. The fatal 5 takes only the 1
        // that was left, so the overflow is 1 - 5 = -4 and the last damage stays 5.
        Assert.Equal(["damaged 10", "lost 10", "now 1", "damaged 5", "lost 1", "now 0", "empty"], _events);
        Assert.Equal((-4, 5), (fatal.Overflow, pool.LastDamage.Value));
    }

    [Fact]
    public void A_pool_refilled_by_a_listener_still_reports_that_it_was_emptied()
    {
        StatPoolValue pool = Watched(new(1));
        // Added after Watched's own listener, so the refill happens once "damaged 5" has been
        // written.
        pool.Damaged += _ => pool.SetToMax();

        pool.Damage(Hit(5));

        Assert.Equal(["damaged 5", "now 1", "lost 1", "now 1", "empty"], _events);
    }

    [Fact]
    public void Healing_stops_at_the_maximum_and_percentages_round_up()
    {
        var pool = new StatPoolValue(8, 10);

        StatModificationResult healed = pool.Heal(5);
        // A gain counts as a negative change: 8 + 5 is capped at 10, giving -2 with 3 left over.
        Assert.Equal((10, -2, 3, true), (pool.Value, healed.ActualChange, healed.Overflow, healed.HasReachMax));
        // 31 percent of 10 is 3.1, rounded up to 4; 1 percent is 0.1, rounded up to 1. Lowering
        // the maximum afterwards does not cut the current value.
        Assert.Equal(6, pool.DamageByPercentage(31, Hit(0)).FinalValue);
        Assert.Equal(7, pool.HealByPercentage(1).FinalValue);

        pool.SetMax(1);
        Assert.Equal(7, pool.Value);
    }

    private static Damage Hit(float value) => new(value, Damage.DamageType.None);

    private StatPoolValue Watched(StatPoolValue pool)
    {
        pool.Damaged += damage => _events.Add($"damaged {damage.Value}");
        pool.DamagedWithResult += (_, result) => _events.Add($"lost {result.ActualChange}");
        pool.Changed += value => _events.Add($"now {value}");
        pool.MinReached += () => _events.Add("empty");
        return pool;
    }
}
