namespace TarnWick.Engine;

/// <summary>
/// Runs writes of files one at a time on a thread of its own, in the order they were handed over, so that the game
/// thread never waits on the disk. A newer write of a file folds into its queued one only when that is the last in the
/// queue: nothing of another file is ever overtaken, so the disk goes only through states that its owner had. A write
/// that fails in a way that passes, as on a full disk, stays first and is tried again, holding the ones behind it. The
/// thread touches only the jobs it is given.
/// </summary>
/// <typeparam name="TJob">What one write needs, such as the bytes; only the write given to the constructor reads it.</typeparam>
public sealed class StorageWriter<TJob> : IDisposable
{
    private readonly Action<string, TJob> _write;
    private readonly Func<TJob, TJob, TJob>? _fold;
    private readonly Action? _outcomesWaiting;
    private readonly Func<Exception, bool> _passes;

    /// <summary>Guards every field below it. Held only to touch the queue, never across a write.</summary>
    private readonly object _lock = new();

    private readonly LinkedList<(string Path, TJob Job)> _queue = [];
    private readonly List<WriteOutcome<TJob>> _outcomes = [];

    /// <summary>Set while nothing is queued or running. Never disposed: a write stuck past the stop still sets it.</summary>
    private readonly ManualResetEventSlim _idle = new(initialState: true);

    /// <summary>Set while idle, or while the first write waits to be tried again.</summary>
    private readonly ManualResetEventSlim _settled = new(initialState: true);

    private (string Path, TJob Job)? _running;
    private long _handed;

    /// <summary>How long the last write took, and when a stop's bound ends, in the machine's ticks.</summary>
    private long _lastTook, _deadline;
    private Thread? _thread;
    private bool _isStopping;

    /// <summary>Whether the write at the head has failed and its failure was told; cleared by its success.</summary>
    private bool _isFailing;

    /// <summary>Set when a write fails during the stop: those behind it stay unwritten, as they would behind a retry.</summary>
    private bool _isHeldAtStop;

    /// <param name="write">
    /// Writes one file whole, on the writer's thread, and throws when it cannot. It is given the path and the job.
    /// </param>
    /// <param name="fold">
    /// Gives the one job that stands for a queued job and a newer one of the same file, as (queued, newer). Without it,
    /// the newer one replaces the queued one.
    /// </param>
    /// <param name="outcomesWaiting">
    /// Called on the writer's thread when an outcome arrives and none was waiting, so that the owner can have
    /// <see cref="TakeOutcomes"/> called on its own thread. It must not throw.
    /// </param>
    /// <param name="passes">
    /// True for a failure that may pass, such as a full disk: the job is tried again after <see cref="RetryDelay"/>, or
    /// at once when a newer write is handed over, and only its first failure is an outcome. Without it, none passes.
    /// </param>
    public StorageWriter(
        Action<string, TJob> write,
        Func<TJob, TJob, TJob>? fold = null,
        Action? outcomesWaiting = null,
        Func<Exception, bool>? passes = null)
    {
        _write = write;
        _fold = fold;
        _outcomesWaiting = outcomesWaiting;
        _passes = passes ?? (_ => false);
    }

    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Hands over the write of the file at <paramref name="path"/>, its full path, which names the file. It returns at
    /// once; the thread starts with the first write. A stopped writer refuses it.
    /// </summary>
    public void Enqueue(string path, TJob job)
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_isStopping, this);
            if (_queue.Last is { } last && last.Value.Path == path)
                last.Value = (path, Fold(last.Value.Job, job));
            else
                _queue.AddLast((path, job));

            _handed++;
            _idle.Reset();
            _settled.Reset();
            if (_thread is null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "Storage writer" };
                _thread.Start();
            }

            Monitor.Pulse(_lock);
        }
    }

    /// <summary>A write that waits to be tried again is tried now, for a caller that must know whether it works yet.</summary>
    public void RetryNow()
    {
        lock (_lock)
        {
            if (!_isFailing)
                return;

            _handed++;
            _settled.Reset();
            Monitor.Pulse(_lock);
        }
    }

    /// <summary>
    /// True once every write handed over has ended, its outcome waiting; false when <paramref name="bound"/> passed
    /// first.
    /// </summary>
    public bool WaitForIdle(TimeSpan bound) => _idle.Wait(bound);

    /// <summary>As <see cref="WaitForIdle"/>, but also true once the first write has failed and waits to be tried again.</summary>
    public bool WaitUntilSettled(TimeSpan bound) => _settled.Wait(bound);

    /// <summary>The files of the writes that have not ended, in their order.</summary>
    public List<string> Unwritten()
    {
        lock (_lock)
        {
            IEnumerable<(string Path, TJob Job)> running = _running is { } job ? [job] : [];
            return [.. running.Concat(_queue).Select(unwritten => unwritten.Path).Distinct()];
        }
    }

    /// <summary>Moves the outcomes of the writes that ended, in their order, to the end of <paramref name="into"/>.</summary>
    public void TakeOutcomes(List<WriteOutcome<TJob>> into)
    {
        lock (_lock)
        {
            into.AddRange(_outcomes);
            _outcomes.Clear();
        }
    }

    /// <summary>
    /// Refuses further writes and waits, within <paramref name="bound"/> in all, for those queued, each of which is then
    /// tried once more at most. No write starts that would not end within the bound if it took as long as the last one,
    /// since the process could not end before it did, nor behind a write that failed in a way that passes, which they
    /// must not overtake: the thread ends then, leaving the rest unwritten. False when writes are left.
    /// </summary>
    public bool Stop(TimeSpan bound)
    {
        Thread? thread;
        lock (_lock)
        {
            _isStopping = true;
            _deadline = Now + TicksOf(bound);
            thread = _thread;
            Monitor.PulseAll(_lock);
        }

        if (thread is not null && !thread.Join(bound))
            return false;

        lock (_lock)
            return _queue.Count == 0 && _running is null;
    }

    /// <summary>Stops as a quit does, within <see cref="Storage.WritesBound"/>.</summary>
    public void Dispose() => Stop(Storage.WritesBound);

    /// <summary>The machine's own time, for the writer's thread alone: the game never sees it.</summary>
#pragma warning disable RS0030
    private static long Now => System.Diagnostics.Stopwatch.GetTimestamp();

    private static long TicksOf(TimeSpan span) => (long)(span.TotalSeconds * System.Diagnostics.Stopwatch.Frequency);
#pragma warning restore RS0030

    private TJob Fold(TJob queued, TJob newer) => _fold is null ? newer : _fold(queued, newer);

    private void Run()
    {
        while (TakeNext(out string path, out TJob job))
        {
            Exception? error = null;
            long start = Now;
            try
            {
                _write(path, job);
            }
            catch (Exception exception)
            {
                // Whatever one write throws is its outcome, for the game thread to report: the next write still runs.
                error = exception;
            }

            lock (_lock)
                _lastTook = Now - start;
            Finish(path, job, error);
        }
    }

    private bool TakeNext(out string path, out TJob job)
    {
        lock (_lock)
        {
            while (_queue.Count == 0 || (_isStopping && (_isHeldAtStop || Now + _lastTook > _deadline)))
            {
                if (_isStopping)
                {
                    (path, job) = ("", default!);
                    return false;
                }

                Monitor.Wait(_lock);
            }

            (path, job) = _queue.First!.Value;
            _queue.RemoveFirst();
            _running = (path, job);
            return true;
        }
    }

    private void Finish(string path, TJob job, Exception? error)
    {
        bool retries = error is not null && _passes(error);
        bool isFirst, tells;
        long handed;
        lock (_lock)
        {
            _running = null;
            handed = _handed;

            // The failed write ends with its failure, since it is not tried again; what follows it waits unwritten.
            _isHeldAtStop |= retries && _isStopping;
            retries &= !_isStopping;
            tells = !retries || !_isFailing;
            _isFailing = retries;
            if (retries)
            {
                // Back at the head, where a newer write of the same file, handed over meanwhile, takes it in.
                if (_queue.First is { } head && head.Value.Path == path)
                    head.Value = (path, Fold(job, head.Value.Job));
                else
                    _queue.AddFirst((path, job));
            }

            isFirst = _outcomes.Count == 0;
            if (tells)
                _outcomes.Add(new(path, job, error, retries));
        }

        // Outside the lock, since it is the owner's code; and before the writer can pass for idle, so that whoever saw
        // it idle has also been told of every outcome.
        if (tells && isFirst)
            _outcomesWaiting?.Invoke();

        lock (_lock)
        {
            if (retries)
            {
                _settled.Set();
                WaitToRetry(handed);
                return;
            }

            if (_queue.Count == 0)
            {
                _idle.Set();
                _settled.Set();
            }
        }
    }

    /// <summary>
    /// Until the delay passes, a write newer than <paramref name="handed"/> comes, or the writer stops. Called holding the
    /// lock, which only a hand-over or the stop pulses.
    /// </summary>
    private void WaitToRetry(long handed)
    {
        if (!_isStopping && _handed == handed)
            Monitor.Wait(_lock, RetryDelay);
        _settled.Reset();
    }
}
