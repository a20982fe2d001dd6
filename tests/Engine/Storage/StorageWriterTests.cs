namespace Tests;

public sealed class StorageWriterTests : IDisposable
{
    /// <summary>Only so that a fault hangs no run: no test waits this long when the writer works.</summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);

    private readonly Disk _disk = new();
    private readonly StorageWriter<Job> _writer;
    /// <summary>
    /// Counts the notices that outcomes are waiting, with Interlocked because they may come from
    /// the writer's thread.
    /// </summary>
    private int _signals;

    public StorageWriterTests() =>
        _writer = new StorageWriter<Job>(_disk.Write, outcomesWaiting: () => Interlocked.Increment(ref _signals));

    /// <summary>
    /// The disk goes first: it opens the gate, so that a write still held can end before the writer
    /// is disposed.
    /// </summary>
    public void Dispose()
    {
        _disk.Dispose();
        _writer.Dispose();
    }

    [Fact]
    public void Writes_run_one_at_a_time_on_one_background_thread_in_the_order_handed_over()
    {
        // Out of alphabetical order, so a queue that sorted its files would fail.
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

    /// <summary>
    /// Without a folding function the newer write replaces the queued one, so a3 gives way to a4.
    /// With one they are joined to a3+a4. In both cases a5 stays apart, because b's writes were
    /// queued after a4.
    /// </summary>
    [Theory]
    [InlineData(false, "a=a2,a=a4,b=b2,a=a5,c=c1")]
    [InlineData(true, "a=a2,a=a3+a4,b=b1+b2,a=a5,c=c1")]
    public void A_newer_write_folds_into_a_queued_one_only_when_nothing_of_another_file_follows_it(bool folds, string written)
    {
        using var writer = new StorageWriter<Job>(
            _disk.Write,
            folds ? (queued, newer) => new($"{queued.Text}+{newer.Text}") : null);
        writer.Enqueue("a", new("a2", IsHeld: true));
        // Were a2 still in the queue, a3 would fold into it and the expected order would not hold.
        _disk.WaitUntilHeld();

        // The running write takes nothing in, and a5 must not overtake b's writes handed over before it.
        foreach (string text in (string[])["a3", "a4", "b1", "b2", "a5", "c1"])
            writer.Enqueue(text[..1], new(text));
        _disk.Release();

        Assert.True(writer.WaitForIdle(Long));
        Assert.Equal(written, string.Join(",", _disk.Written));
    }

    [Fact]
    public void Many_writes_handed_over_while_one_is_held_return_at_once_and_a_burst_of_one_file_costs_one_write()
    {
        _writer.Enqueue("held", new("h", IsHeld: true));
        _disk.WaitUntilHeld();

        for (int coin = 0; coin < 2000; coin++)
        {
            _writer.Enqueue("coins", new($"{coin}"));
            // Parts the burst in two. Coins 0 to 999 fold into one write ahead of meta, and 1000
            // to 1999 cannot pass it, so they fold into a second one behind it.
            if (coin == 999)
                _writer.Enqueue("meta", new("m"));
        }

        // Every hand-over returned while the disk still held the first write.
        Assert.False(_disk.HasEndedHeld);
        _disk.Release();
        Assert.True(_writer.WaitForIdle(Long));
        Assert.Equal(["held=h", "coins=999", "meta=m", "coins=1999"], _disk.Written);
    }

    [Fact]
    public void A_write_that_the_disk_refuses_holds_the_queue_is_told_once_and_is_tried_again_until_it_works()
    {
        using var writer = new StorageWriter<Job>(
            _disk.Write,
            (queued, newer) => new($"{queued.Text}+{newer.Text}"),
            () => Interlocked.Increment(ref _signals),
            error => error is IOException)
        { RetryDelay = TimeSpan.FromMilliseconds(5) };
        _disk.Refuses = true;
        writer.Enqueue("a", new("a1"));
        writer.Enqueue("b", new("b1"));
        // Settled is less than idle: it is reached although both writes are still waiting on the
        // refusal.
        Assert.True(writer.WaitUntilSettled(Long));
        // Fifty milliseconds leave room for several retries at a delay of five, yet only one
        // failure may be reported below.
        Assert.False(writer.WaitForIdle(TimeSpan.FromMilliseconds(50)));

        // Refused again and again, told once; a newer write of the held file joins it at the head.
        writer.Enqueue("b", new("b2"));
        writer.Enqueue("a", new("a2"));
        Assert.True(writer.WaitUntilSettled(Long));
        List<WriteOutcome<Job>> failed = [];
        writer.TakeOutcomes(failed);
        Assert.Equal(("a", true), (Assert.Single(failed).Path, failed[0].IsFirstFailureBeforeRetry));
        Assert.Empty(_disk.Written);

        _disk.Refuses = false;
        Assert.True(writer.WaitForIdle(Long));
        // The write b2 joins b1, the last in the queue. The write a2 has b's behind a1 to respect,
        // so it stays a write of its own and comes last.
        Assert.Equal(["a=a1", "b=b1+b2", "a=a2"], _disk.Written);
        List<WriteOutcome<Job>> ended = [];
        writer.TakeOutcomes(ended);
        // A success has no error, so nothing follows the colon. The failure taken earlier does not
        // come again.
        Assert.Equal(["a:", "b:", "a:"], ended.Select(outcome => $"{outcome.Path}:{outcome.Error?.GetType().Name}"));
    }

    [Fact]
    public void A_stop_tries_a_refused_write_once_more_ends_it_with_its_failure_and_leaves_the_writes_behind_it()
    {
        // With so long a delay no retry comes by itself during the test, so the second attempt is
        // the one that the stop makes.
        using var writer = new StorageWriter<Job>(_disk.Write, passes: error => error is IOException) { RetryDelay = Long };
        _disk.Refuses = true;
        writer.Enqueue("a", new("a1"));
        writer.Enqueue("b", new("b1"));
        writer.Enqueue("a", new("a2"));
        Assert.True(writer.WaitUntilSettled(Long));
        // Three writes wait, but each path is listed once, in the order of its first write.
        Assert.Equal(["a", "b"], writer.Unwritten());

        // Even a disk that takes the next write must not get b's without the a1 that came before it.
        (_disk.Refuses, _disk.RefusesOnce) = (false, true);
        Assert.False(writer.Stop(Long));
        List<WriteOutcome<Job>> outcomes = [];
        writer.TakeOutcomes(outcomes);
        // The first outcome is the failure that was to be tried again, the second the final one
        // that ends a1.
        Assert.Equal(["a:True", "a:False"], outcomes.Select(outcome => $"{outcome.Path}:{outcome.IsFirstFailureBeforeRetry}"));
        Assert.All(outcomes, outcome => Assert.IsType<IOException>(outcome.Error));
        // The ended a1 is gone from the list, so b1 now comes first and the path a stands for a2.
        Assert.Equal(["b", "a"], writer.Unwritten());
        Assert.Empty(_disk.Written);
    }

    [Fact]
    public void WaitForIdle_is_false_while_a_write_is_held_and_true_with_its_outcome_once_it_ended()
    {
        // A writer that was given nothing is idle, even with no time to wait.
        Assert.True(_writer.WaitForIdle(TimeSpan.Zero));
        _writer.Enqueue("a", new("a1", IsHeld: true));
        _writer.Enqueue("b", new("b1"));
        _disk.WaitUntilHeld();

        Assert.False(_writer.WaitForIdle(TimeSpan.FromMilliseconds(20)));
        Assert.Empty(Outcomes());
        _disk.Release();

        Assert.True(_writer.WaitForIdle(Long));
        // The outcomes can be taken as soon as the wait returns, with no further waiting.
        Assert.Equal(["a", "b"], Outcomes().Select(outcome => outcome.Path));
    }

    /// <summary>
    /// This writer was given no rule for retries, so a refused write ends with its error and does
    /// not hold up the queue.
    /// </summary>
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
    public void A_stop_starts_no_write_past_its_bound_refuses_more_and_ends_the_thread_with_the_rest_unwritten()
    {
        _writer.Enqueue("a", new("a1", IsHeld: true));
        _writer.Enqueue("b", new("b1"));
        _disk.WaitUntilHeld();

        // The bound runs out while a1 is held, so the stop reports failure, but the writer is
        // closed from here on.
        Assert.False(_writer.Stop(TimeSpan.FromMilliseconds(20)));
        Assert.Throws<ObjectDisposedException>(() => _writer.Enqueue("c", new("c1")));
        _disk.Release();

        // The write under way ends, but no flush starts that the process would have to wait for as it ends.
        Thread writer = Assert.Single(_disk.Threads.Distinct());
        Assert.True(writer.Join(Long));
        // The write a1 had already started and is completed, while b1 was only queued and is
        // reported as unwritten.
        Assert.Equal(["a=a1"], _disk.Written);
        Assert.Equal(["b"], _writer.Unwritten());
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
        /// <summary>
        /// Guards the lists and the counters, which the writer's thread changes while the test's
        /// thread reads.
        /// </summary>
        private readonly Lock _lock = new();
        /// <summary>
        /// The first tells the test that a held write has started, the second lets it go on.
        /// Neither is reset, so a Disk can hold writes only until its first release.
        /// </summary>
        private readonly ManualResetEventSlim _held = new(), _gate = new();
        private readonly List<string> _written = [];
        private readonly List<Thread> _threads = [];
        private int _running;
        private bool _hasEndedHeld;
        /// <summary>
        /// Set by the test and read by the writer's thread outside the lock, hence volatile.
        /// </summary>
        private volatile bool _refuses, _refusesOnce;

        public int MostAtOnce { get; private set; }

        /// <summary>While set, every write is refused as a full disk refuses it.</summary>
        public bool Refuses
        {
            get => _refuses;
            set => _refuses = value;
        }

        /// <summary>While set, the next write is refused as a full disk refuses it, and the setting goes.</summary>
        public bool RefusesOnce
        {
            get => _refusesOnce;
            set => _refusesOnce = value;
        }

        public bool HasEndedHeld
        {
            get
            {
                lock (_lock)
                    return _hasEndedHeld;
            }
        }

        /// <summary>
        /// Hands out a copy, so a test can go through it while the writer adds more.
        /// </summary>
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
                // Counted on entry and taken back in the finally block, also after a throw. Two
                // overlapping writes would raise the maximum to 2.
                MostAtOnce = Math.Max(MostAtOnce, ++_running);
            }

            try
            {
                if (job.IsHeld)
                {
                    _held.Set();
                    // Waits outside the lock, so the test can still read the lists and counters
                    // meanwhile.
                    _gate.Wait(Long);
                    lock (_lock)
                        _hasEndedHeld = true;
                }

                // Checked after the gate, so a held write meets the setting in force when it is
                // released.
                if (path == "refused" || _refuses || _refusesOnce)
                {
                    _refusesOnce = false;
                    throw new IOException("No space left on the disk.");
                }

                if (path == "fault")
                    throw new InvalidOperationException("A fault of the write.");

                // Reached only by a write that did not throw, so Written holds successes alone.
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
