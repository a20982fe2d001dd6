/*
 * Checks pooling of game objects through GameObjectPool and its helper components, and of plain
 * objects through ObjectPool<object>. Template makes a poolable prefab carrying a Probe, which
 * records the pool's callbacks and where the clone was when it was enabled. Tests take clones out,
 * give them back at once or after a delay, and compare identity, history and the number left in
 * the pool. Frames are stepped wherever destruction, scene unloading or a routine has to take
 * effect first.
 */
using ObjectPooling;
using TarnWick.Engine.Rendering;

namespace Tests;

public class PoolTests
{
    [Fact]
    public void Clones_sleep_until_placed_and_the_last_given_back_goes_out_first() => Isolated.Run(_ =>
    {
        Probe template = Template();
        GameObjectPool.PopulatePool(template, 2);
        // The count is a target, not an addition: asking for 1 when 2 are waiting creates none,
        // which the later total of 2 confirms.
        GameObjectPool.PopulatePool(template, 1);
        Assert.All(Scenes.FindComponents<Probe>(includeInactive: true), idle => Assert.Equal(["created"], idle.History));

        Probe first = GameObjectPool.GetAt(template, Vector3.One), second = GameObjectPool.Get(template);
        // The clone has to be moved before it is activated, or OnEnable would see its old
        // position.
        Assert.Equal(Vector3.One, first.EnabledAt);
        // The repeated release of second must be ignored. If it were stacked again, the pool would
        // hold three entries and hand out second instead of first.
        foreach (Probe clone in new[] { second, first, second })
            GameObjectPool.Release(clone.GameObject);

        Assert.Equal(2, template.Require<PoolableGameObject>().AmountInPool());
        Assert.Same(first, GameObjectPool.Get(template));
    });

    [Fact]
    public void A_pool_is_topped_up_on_waking_or_by_one_clone_a_frame() => Isolated.Run(host =>
    {
        var pool = Template().Require<PoolableGameObject>();
        PoolerManager manager = new GameObject("manager").Add(
            new PoolerManager { _poolables = [new() { _poolable = pool, _count = 2 }] });
        // Adding the manager already fills the pool, with no frame stepped.
        Assert.Equal(2, pool.AmountInPool());

        manager.StartRoutine(GameObjectPool.PopulatePoolCo(pool, 5));
        host.Step();
        // The routine adds one clone when started and one in the next frame, 2 + 1 + 1 = 4, and
        // then stops at its target of 5.
        Assert.Equal(4, pool.AmountInPool());
        host.Step(5);
        Assert.Equal(5, pool.AmountInPool());
    });

    /// <summary>
    /// A lifetime of 1 keeps the clone active at 0.9 s and returns it by 1.1 s; a negative lifetime
    /// means it is not returned by time.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void A_holder_lends_a_clone_for_its_lifetime_or_for_good(float lifetime, bool staysOut) => Isolated.Run(host =>
    {
        var holder = new PoolableTransformSystem { _prefab = Template().Transform, _lifetime = lifetime };
        GameObject clone = holder.Get()!.GameObject;
        host.Run(0.9f);
        Assert.True(clone.IsActive);
        host.Run(0.2f);
        Assert.Equal(staysOut, clone.IsActive);
    });

    [Fact]
    public void A_filled_pool_allocates_nothing() => Isolated.Run(host =>
    {
        Probe template = Template();
        new GameObject("user").Transform.StartRoutine(Churn());
        host.AllocatesNothing();

        IEnumerator<Wait> Churn()
        {
            while (true)
            {
                // Giving the clone back in the same pass leaves one ready for the next frame, so a
                // steady loop needs no new clone.
                GameObjectPool.Release(GameObjectPool.GetAt(template, Vector3.One).GameObject);
                yield return Wait.NextFrame;
            }
        }
    });

    [Fact]
    public void At_the_cap_the_oldest_live_clone_is_reused_and_a_destroyed_one_frees_its_place() => Isolated.Run(host =>
    {
        Probe template = Template(new() { useCap = true, capAmount = 2 });
        Probe first = GameObjectPool.Get(template), second = GameObjectPool.Get(template);
        // With two clones out and a cap of 2, the third request takes back the longest-held one,
        // which hears OnObjectReused.
        Assert.Same(first, GameObjectPool.Get(template));
        Assert.Equal(["created", "reused"], first.History);

        second.GameObject.Destroy();
        host.Step();
        // The destroyed clone no longer counts towards the cap, so a new one is created rather
        // than first being taken a second time.
        Assert.Equal(["created"], GameObjectPool.Get(template).History);
    });

    [Fact]
    public void A_delayed_release_never_takes_a_clone_from_its_next_user() => Isolated.Run(host =>
    {
        GameObject template = Template().GameObject, clone = GameObjectPool.Get(template);
        // Two releases are scheduled for 1 s, one through each call form, and the clone is then
        // released by hand. The same clone goes out again with a delay of 3 s, so at 2 s it must
        // still be active: the earlier timers belong to a finished loan.
        clone.ReleaseWithDelay(1);
        GameObjectPool.ReleaseWithDelay(clone, 1);
        GameObjectPool.Release(clone);
        GameObjectPool.ReleaseWithDelay(GameObjectPool.Get(template), 3);

        host.Run(2);
        Assert.True(clone.IsActive);
        host.Run(1);
        Assert.False(clone.IsActive);
    });

    [Fact]
    public void Reloading_a_level_leaves_nothing_behind_but_what_a_persistent_pool_takes_back() => Isolated.Run(host =>
    {
        Probe passing = Template(), lasting = Template(new() { persistAcrossScenes = true });
        int index = Scenes.Register(new("Level", () => []));
        for (int i = 0; i < 5; i++)
        {
            // As in the game, the level's components fill their pools before it becomes the active scene.
            Scene level = Scenes.Load(index);
            GameObjectPool.PopulatePool(passing, 3);
            Scenes.SetActive(level);
            GameObjectPool.Get(passing);
            GameObjectPool.Get(lasting);
            Scenes.UnloadAsync(level);
            // The unload is asynchronous, so frames must pass before the next round loads the
            // level again.
            host.Step(2);
        }

        // Five rounds leave a single idle clone. The persistent one is taken back when its level
        // goes and is lent again next round, while the passing clones disappear with their scene.
        Assert.Equal("[Persisted ObjectPool]", Assert.Single(Scenes.FindComponents<Probe>(true)).Transform.Parent!.Name);
        Assert.Empty(Scenes.FindComponents<Probe>());
        Assert.Single(Scenes.Active.Roots);
    });

    [Fact]
    public void An_effect_goes_back_by_itself_when_it_has_played_out() => Isolated.Run(host =>
    {
        var template = GameObject.Template("sparks").Add(new ParticleSystem { Duration = 0.5f, Rate = 20 });
        var pool = template.GameObject.Add<ObjectPooling.PoolableParticleSystem>();
        GameObjectPool.GetAtAndReleaseWhenStop(template, Vector3.One).Play();
        host.Step();
        // One frame in, the effect is still playing and therefore still out; the pool receives it
        // only after playback stops.
        Assert.Equal(0, pool.AmountInPool());
        host.RunUntil(() => pool.AmountInPool() == 1);
    });

    [Fact]
    public void An_object_without_a_pool_is_reported() => Isolated.Run(host =>
    {
        Assert.Null(GameObjectPool.GetAt(GameObject.Template("rock").Transform, Vector3.Zero));
        host.Logged(LogType.Error, "ObjectPool - rock requires a PoolableGameObject component for Get()");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Plain_objects_are_capped_and_never_stacked_twice(bool useDictionary) => Isolated.Run(_ =>
    {
        (ObjectPool<object>.useCap, ObjectPool<object>.capAmount) = (true, 2);
        // These settings are static, so they apply to the whole ObjectPool<object> type. Either
        // cache choice must give the same result.
        ObjectPool<object>.useDictionaryCache = useDictionary;
        object first = ObjectPool<object>.Get(), second = ObjectPool<object>.Get();
        ObjectPool<object>.ReleaseRange([first, first, null]);

        // The duplicate and the null are dropped, so the pool holds first once. The next Get finds
        // it empty at the cap of 2 and reuses the oldest loan, second; after that first is the
        // oldest again.
        Assert.Equal([first, second, first], [ObjectPool<object>.Get(), ObjectPool<object>.Get(), ObjectPool<object>.Get()]);
    });

    [Fact]
    public void A_plain_object_that_is_never_given_back_is_reported() => Isolated.Run(host =>
    {
        // The object is taken in a function of its own so that the test keeps no reference and the
        // collector can claim it.
        static void Lose() => ObjectPool<object>.Get();

        ObjectPoolGeneral.detectLeaks = true;
        Lose();
        GC.Collect();
        ObjectPoolGeneral.CheckForLeaks();
        host.Logged(LogType.Error, "Object System.Object was GC'd");
    });

    private static Probe Template(PoolableGameObject? settings = null) =>
        GameObject.Template("coin").Add(settings ?? new()).GameObject.Add<Probe>();

    private sealed class Probe : Component, IGameObjectPoolable
    {
        public List<string> History { get; } = [];

        public Vector3? EnabledAt { get; private set; }

        /// <summary>
        /// EnabledAt is still null if the callback comes before the first OnEnable, so "created
        /// awake" exposes a clone that was activated too early.
        /// </summary>
        public void OnObjectCreated() => History.Add(EnabledAt is null ? "created" : "created awake");

        public void OnObjectReused() => History.Add("reused");

        protected override void OnEnable() => EnabledAt = Transform.Position;
    }
}
