namespace Tests;

public sealed class StorageWriterTests : IDisposable
{
    /// <summary>Only so that a fault hangs no run: no test waits this long when the writer works.</summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);

    private readonly Disk _disk = new();
    private readonly StorageWriter<Job> _writer;
    private int _signals;

    public StorageWriterTests() =>
        _writer = new StorageWriter<Job>(_disk.Write, outcomesWaiting: () => Interlocked.Increment(ref _signals));

    public void Dispose()
    {
        _disk.Dispose();
        _writer.Dispose();
    }

    [Fact]
    public void Writes_run_one_at_a_time_on_one_background_thread_in_the_order_handed_over()
    {
        string[] files = ["b", "a", "d", "c", "e"];
        foreach (string file in files)
            _writer.Enqueue(file, new(file + "1"));

        Assert.True(_writer.WaitForIdle(Long));
        Assert.Equal(files.Select(file => $"{file}={file}1"), _disk.Written);
        Thread writer = Assert.Single(_disk.Threads.Distinct());
        Assert.True(writer.IsBackground);
        Assert.NotSame(Thread.CurrentThread, writer);
        Assert.Equal(1, _disk.MostAtOnce);
        Assert.Equal(files, Outcomes().Select(outcome => outcome.Error is null ? outcome.Path : "failed"));
    }

    [Theory]
    [InlineData(false, "a=a2,a=a4,b=b2,c=c1")]
    [InlineData(true, "a=a2,a=a3+a4,b=b1+b2,c=c1")]
    public void A_queued_write_of_a_file_folds_into_the_latest_in_its_place_but_a_running_one_does_not(
        bool folds,
        string written)
    {
        using var writer = new StorageWriter<Job>(
            _disk.Write,
            folds ? (queued, newer) => new($"{queued.Text}+{newer.Text}") : null);
        writer.Enqueue("a", new("a2", IsHeld: true));
        _disk.WaitUntilHeld();

        foreach (string text in (string[])["a3", "b1", "a4", "c1", "b2"])
            writer.Enqueue(text[..1], new(text));
        _disk.Release();

        Assert.True(writer.WaitForIdle(Long));
        Assert.Equal(written, string.Join(",", _disk.Written));
    }

    [Fact]
    public void Many_writes_handed_over_while_one_is_held_return_at_once_and_cost_one_write_a_file()
    {
        _writer.Enqueue("held", new("h", IsHeld: true));
        _disk.WaitUntilHeld();

        for (int coin = 0; coin < 1000; coin++)
        {
            _writer.Enqueue("coins", new($"{coin}"));
            _writer.Enqueue(coin % 2 == 0 ? "even" : "odd", new($"{coin}"));
        }

        // Every hand-over returned while the disk still held the first write.
        Assert.False(_disk.HasEndedHeld);
        _disk.Release();
        Assert.True(_writer.WaitForIdle(Long));
        Assert.Equal(["held=h", "coins=999", "even=998", "odd=999"], _disk.Written);
    }

    [Fact]
    public void WaitForIdle_is_false_while_a_write_is_held_and_true_with_its_outcome_once_it_ended()
    {
        Assert.True(_writer.WaitForIdle(TimeSpan.Zero));
        _writer.Enqueue("a", new("a1", IsHeld: true));
        _writer.Enqueue("b", new("b1"));
        _disk.WaitUntilHeld();

        Assert.False(_writer.WaitForIdle(TimeSpan.FromMilliseconds(20)));
        Assert.Empty(Outcomes());
        _disk.Release();

        Assert.True(_writer.WaitForIdle(Long));
        Assert.Equal(["a", "b"], Outcomes().Select(outcome => outcome.Path));
    }

    [Fact]
    public void A_throwing_write_is_an_outcome_and_the_writes_after_it_still_run()
    {
        foreach (string text in (string[])["refused", "kept", "fault", "last"])
            _writer.Enqueue(text, new(text));
        Assert.True(_writer.WaitForIdle(Long));

        Assert.Equal(
            ["refused:IOException", "kept:", "fault:InvalidOperationException", "last:"],
            Outcomes().Select(outcome => $"{outcome.Path}:{outcome.Error?.GetType().Name}"));
        Assert.Equal(["kept=kept", "last=last"], _disk.Written);

        // Told once for the outcomes that waited together, and again once they were taken.
        Assert.Equal(1, _signals);
        _writer.Enqueue("again", new("again"));
        Assert.True(_writer.WaitForIdle(Long));
        Assert.Equal(2, _signals);
    }

    [Fact]
    public void A_stop_writes_what_was_queued_even_past_its_bound_then_refuses_more_and_ends_the_thread()
    {
        _writer.Enqueue("a", new("a1", IsHeld: true));
        _writer.Enqueue("b", new("b1"));
        _disk.WaitUntilHeld();

        Assert.False(_writer.Stop(TimeSpan.FromMilliseconds(20)));
        Assert.Throws<ObjectDisposedException>(() => _writer.Enqueue("c", new("c1")));
        _disk.Release();

        Assert.True(_writer.Stop(Long));
        Assert.Equal(["a=a1", "b=b1"], _disk.Written);
        Assert.False(Assert.Single(_disk.Threads.Distinct()).IsAlive);
    }

    private List<WriteOutcome<Job>> Outcomes()
    {
        List<WriteOutcome<Job>> outcomes = [];
        _writer.TakeOutcomes(outcomes);
        return outcomes;
    }

    /// <param name="IsHeld">Set for a write that starts and then waits until the test releases it.</param>
    private sealed record Job(string Text, bool IsHeld = false);

    /// <summary>Notes each write as "path=text". Paths "refused" and "fault" throw, as a full disk and a fault would.</summary>
    private sealed class Disk : IDisposable
    {
        private readonly Lock _lock = new();
        private readonly ManualResetEventSlim _held = new(), _gate = new();
        private readonly List<string> _written = [];
        private readonly List<Thread> _threads = [];
        private int _running;
        private bool _hasEndedHeld;

        public int MostAtOnce { get; private set; }

        public bool HasEndedHeld
        {
            get
            {
                lock (_lock)
                    return _hasEndedHeld;
            }
        }

        public List<string> Written
        {
            get
            {
                lock (_lock)
                    return [.. _written];
            }
        }

        public List<Thread> Threads
        {
            get
            {
                lock (_lock)
                    return [.. _threads];
            }
        }

        public void WaitUntilHeld() => Assert.True(_held.Wait(Long));

        public void Release() => _gate.Set();

        public void Write(string path, Job job)
        {
            lock (_lock)
            {
                _threads.Add(Thread.CurrentThread);
                MostAtOnce = Math.Max(MostAtOnce, ++_running);
            }

            try
            {
                if (job.IsHeld)
                {
                    _held.Set();
                    _gate.Wait(Long);
                    lock (_lock)
                        _hasEndedHeld = true;
                }

                if (path == "refused")
                    throw new IOException("No space left on the disk.");
                if (path == "fault")
                    throw new InvalidOperationException("A fault of the write.");

                lock (_lock)
                    _written.Add($"{path}={job.Text}");
            }
            finally
            {
                lock (_lock)
                    _running--;
            }
        }

        public void Dispose()
        {
            // A failed test must not leave the writer's thread waiting on the gate.
            _gate.Set();
        }
    }
}
