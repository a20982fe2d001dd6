/*
 * Checks how a FeedbackItem shows its Objects: by copying them, by borrowing from a pool, or by
 * switching the object itself. A test builds the source objects and the item, switches the item,
 * and lets the host run scene time to reach lifetimes and delays. Everything happens inside
 * Isolated.Run, whose host also holds the logged errors to compare.
 */
using ObjectPooling;
using VozerezUvaza.Feedback;

namespace Tests;

public class FeedbackItemTests
{
    [Theory]
    [InlineData(FeedbackItem.ActivationMode.Instantiate, false)]
    [InlineData(FeedbackItem.ActivationMode.Pool, false)]
    [InlineData(FeedbackItem.ActivationMode.Pool, true)]
    public void A_copy_looks_like_its_source_until_its_time_is_up(FeedbackItem.ActivationMode mode, bool keepParent) =>
        Isolated.Run(host =>
        {
            var holder = new GameObject("holder") { Transform = { Position = Vector3.UnitX, LocalScale = new(2) } };
            GameObject flash = holder.AddChild("flash").Add<PoolableGameObject>().GameObject;
            flash.SetActive(false);
            var item = new FeedbackItem { Activation = mode, KeepParent = keepParent, LifeTime = 2, Objects = [flash] };

            // The source is inactive and sits under a holder scaled by 2, so an unparented copy
            // must take over world position and scale, not the local ones.
            GameObject copy = Assert.Single(item.SetActiveWithResult(true)!);
            Assert.Equal(keepParent ? holder.Transform : null, copy.Transform.Parent);
            Assert.Equal((Vector3.UnitX, new Vector3(2)), (copy.Transform.Position, copy.Transform.WorldScale));
            Assert.Null(item.SetActiveWithResult(false));
            Assert.True(copy.IsActive);

            host.Run(2);
            // Both modes switch the copy off, but only the pooled one survives for reuse.
            Assert.Equal((false, mode == FeedbackItem.ActivationMode.Pool), (copy.IsActive, copy.IsAlive()));
        });

    [Fact]
    public void A_pooled_item_prewarms_once_a_name_and_reports_a_missing_pool() => Isolated.Run(host =>
    {
        static FeedbackItem Pooled(GameObject source) =>
            new() { Activation = FeedbackItem.ActivationMode.Pool, Objects = [source] };

        var pool = GameObject.Template("spark").Add<PoolableGameObject>();
        Pooled(pool.GameObject).Prewarm(2, doOnce: true);
        // A second item with the same source adds nothing, so the once-only memory outlives a
        // single item.
        Pooled(pool.GameObject).Prewarm(5, doOnce: true);
        Assert.Equal(2, pool.AmountInPool());

        Assert.Null(Pooled(new("plain")).SetActiveWithResult(false));
        host.Logged(LogType.Error, "You miss the component Poolable");
    });

    [Fact]
    public void A_switch_cancels_the_delayed_one() => Isolated.Run(host =>
    {
        var glow = new GameObject("glow");
        var item = new FeedbackItem { Objects = [glow] };
        item.EnableWithDelay(1);
        item.Disable();
        // Two seconds outlast the cancelled delay of one.
        host.Run(2);
        Assert.False(glow.IsActive);

        item.EnableWithDelay(1);
        host.Run(1);
        Assert.True(glow.IsActive);
    });
}
