namespace Tests;

public class ExpectTests
{
    /// <summary>774 numbers take as many bytes as a table of the runtime's cast cache: a count once let such arrays pass.</summary>
    [Fact]
    public void A_count_of_allocations_fails_on_a_single_array_in_one_frame() => Isolated.Run(host =>
    {
        new GameObject("allocator").Add(new Allocator { From = Time.Frame + 40 });

        Assert.ThrowsAny<Exception>(() => host.AllocatesNothing());
    });

    /// <summary>
    /// Other runs end and are collected throughout the count, as in a busy run of the tests. Each collection empties the
    /// runtime's caches, and the next thread to cast allocates them again.
    /// </summary>
    [Fact]
    public void A_count_of_allocations_holds_while_other_runs_are_collected()
    {
        using var isOver = new ManualResetEventSlim();
        Thread[] others = [.. Enumerable.Range(0, 2).Select(_ => new Thread(() =>
        {
            while (!isOver.IsSet)
            {
                Isolated.Run(_ => { });
                GC.Collect();
            }
        }))];
        foreach (Thread other in others)
            other.Start();

        try
        {
            Isolated.Run(host =>
            {
                new GameObject("caster").Add<Caster>();
                host.AllocatesNothing(frames: 200);
            });
        }
        finally
        {
            isOver.Set();
            foreach (Thread other in others)
                other.Join();
        }
    }

    private sealed class Allocator : Component
    {
        public int From;
        public int[]? Kept;

        protected override void OnUpdate()
        {
            if (Time.Frame == From)
                Kept = new int[774];
        }
    }

    /// <summary>Each frame stores itself into an array of its base type, which the runtime checks through its cache of casts.</summary>
    private sealed class Caster : Component
    {
        private readonly Component[] _slot = new Component[1];

        protected override void OnUpdate()
        {
            _slot[0] = this;
            Thread.Sleep(1);
        }
    }
}
