namespace TarnWick.Engine;

/// <summary>
/// Runs writes of files one at a time on a thread of its own, in the order they were handed over, so that the game
/// thread never waits on the disk. A file's write that is still queued when a newer one comes is folded into it, in its
/// place in the order: a burst of saves of one file costs one write. The thread touches only the jobs it is given.
/// </summary>
/// <typeparam name="TJob">What one write needs, such as the bytes; only the write given to the constructor reads it.</typeparam>
public sealed class StorageWriter<TJob> : IDisposable
{
    /// <summary>How long <see cref="Dispose"/> waits for the writes still queued.</summary>
    public static readonly TimeSpan StopBound = TimeSpan.FromSeconds(5);

    private readonly Action<string, TJob> _write;
    private readonly Func<TJob, TJob, TJob>? _fold;
    private readonly Action? _outcomesWaiting;

    /// <summary>Guards every field below it. Held only to touch the queue, never across a write.</summary>
    private readonly object _lock = new();

    /// <summary>Each queued file once, in the order of its first write still queued.</summary>
    private readonly Queue<string> _order = [];

    private readonly Dictionary<string, TJob> _queued = new(StringComparer.Ordinal);
    private readonly List<WriteOutcome<TJob>> _outcomes = [];

    /// <summary>Set while nothing is queued or running. Never disposed: a write stuck past the stop still sets it.</summary>
    private readonly ManualResetEventSlim _idle = new(initialState: true);

    private Thread? _thread;
    private bool _isStopping;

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
    public StorageWriter(Action<string, TJob> write, Func<TJob, TJob, TJob>? fold = null, Action? outcomesWaiting = null)
    {
        _write = write;
        _fold = fold;
        _outcomesWaiting = outcomesWaiting;
    }

    /// <summary>
    /// Hands over the write of the file at <paramref name="path"/>, its full path, which names the file. It returns at
    /// once; the thread starts with the first write. A stopped writer refuses it.
    /// </summary>
    public void Enqueue(string path, TJob job)
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_isStopping, this);
            if (_queued.TryGetValue(path, out TJob? queued))
            {
                _queued[path] = _fold is null ? job : _fold(queued, job);
                return;
            }

            _queued.Add(path, job);
            _order.Enqueue(path);
            _idle.Reset();
            if (_thread is null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "Storage writer" };
                _thread.Start();
            }

            Monitor.Pulse(_lock);
        }
    }

    /// <summary>
    /// True once every write handed over has ended, its outcome waiting; false when <paramref name="bound"/> passed
    /// first.
    /// </summary>
    public bool WaitForIdle(TimeSpan bound) => _idle.Wait(bound);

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
    /// Refuses further writes and waits, within <paramref name="bound"/>, for those queued. The thread ends once they
    /// have: being a background thread, it never holds a quitting process past the bound. False when the bound passed.
    /// </summary>
    public bool Stop(TimeSpan bound)
    {
        lock (_lock)
        {
            _isStopping = true;
            Monitor.Pulse(_lock);
        }

        return WaitForIdle(bound) && (_thread?.Join(bound) ?? true);
    }

    public void Dispose() => Stop(StopBound);

    private void Run()
    {
        while (TakeNext(out string path, out TJob job))
        {
            Exception? error = null;
            try
            {
                _write(path, job);
            }
            catch (Exception exception)
            {
                // Whatever one write throws is its outcome, for the game thread to report: the next write still runs.
                error = exception;
            }

            Finish(new(path, job, error));
        }
    }

    private bool TakeNext(out string path, out TJob job)
    {
        lock (_lock)
        {
            while (_order.Count == 0)
            {
                if (_isStopping)
                {
                    (path, job) = ("", default!);
                    return false;
                }

                Monitor.Wait(_lock);
            }

            path = _order.Dequeue();
            _queued.Remove(path, out job!);
            return true;
        }
    }

    private void Finish(WriteOutcome<TJob> outcome)
    {
        bool isFirst;
        lock (_lock)
        {
            isFirst = _outcomes.Count == 0;
            _outcomes.Add(outcome);
        }

        // Outside the lock, since it is the owner's code; and before the writer can pass for idle, so that whoever saw
        // it idle has also been told of every outcome.
        if (isFirst)
            _outcomesWaiting?.Invoke();

        lock (_lock)
        {
            if (_order.Count == 0)
                _idle.Set();
        }
    }
}
