using System.Diagnostics.CodeAnalysis;

namespace TarnWick.Engine;

/// <summary>
/// Writes that the game thread hands over and goes on: one writer runs them in order on its own thread, folding the
/// queued writes of one file into the latest. Every write is flushed to the disk before it takes its place, so that a
/// file handed over by this run may become a previous copy. Outcomes come back at the start of a later frame.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its host ends the writer's thread with FinishWrites, once, at the end of the run.")]
public sealed partial class Storage
{
    /// <summary>
    /// How long a quit, or a read of a file, waits for the writes still queued. The queue holds at most one write for each
    /// file, a few small files in all, each of which costs a few flushes: even a disk that takes tenths of a second a flush
    /// is done well within it, and a disk that hangs does not hold the window open.
    /// </summary>
    public static readonly TimeSpan WritesBound = TimeSpan.FromSeconds(5);

    private readonly object _writerLock = new();
    private readonly List<WriteOutcome<FileJob>> _outcomes = [];

    /// <summary>Files whose last write failed, so that what is on the disk there may not have reached it.</summary>
    private readonly HashSet<string> _unsure = new(StringComparer.Ordinal);

    /// <summary>
    /// For each file handed over, the number of its latest job and of the last that ended, guarded by
    /// <see cref="_writerLock"/>: a read waits for its own file's writes only.
    /// </summary>
    private readonly Dictionary<string, (long Handed, long Ended)> _jobs = new(StringComparer.Ordinal);

    private long _lastJob;

    private StorageWriter<FileJob>? _writer;
    private bool _hasStopped;

    /// <summary>Runs on the writer's thread before each job, with its path, so that a test can hold the disk.</summary>
    internal Action<string>? Writing { get; set; }

    /// <summary>
    /// Hands a whole file to the writer and returns at once. With <paramref name="keepsPrevious"/>, the file there now lives
    /// on at <see cref="PreviousPath"/>: the caller asks it only of a file that was read whole and flushed, or handed over by
    /// this run. <paramref name="ended"/> runs on the game thread at the start of a later frame, with null when the file
    /// was written, else the reason; without it, a failure is logged here. Once writing has stopped, the write runs now.
    /// </summary>
    public void WriteLater(string path, byte[] bytes, bool keepsPrevious = false, Action<string?>? ended = null, bool flush = true) =>
        Hand(path, new(bytes, keepsPrevious, DropsPrevious: false, flush, ended));

    /// <summary>
    /// As <see cref="WriteLater"/>, removing the file, and with <paramref name="withPrevious"/> its previous copy too, once
    /// the writes handed over before it have run: a queued write can never bring the file back.
    /// </summary>
    public void DeleteLater(string path, bool withPrevious, Action<string?>? ended = null) =>
        Hand(path, new(null, KeepsPrevious: false, withPrevious, Flush: true, ended));

    /// <summary>True once every write handed over has ended, false when <paramref name="bound"/> passed first.</summary>
    public bool WaitForWrites(TimeSpan bound) => _writer?.WaitForIdle(bound) ?? true;

    /// <summary>
    /// Waits within <see cref="WritesBound"/> for the writes still queued and ends the writer's thread, then reports their
    /// outcomes. Later writes run on the caller's thread. False, with a warning, when the bound passed first.
    /// </summary>
    public bool FinishWrites()
    {
        StorageWriter<FileJob>? writer;
        lock (_writerLock)
        {
            _hasStopped = true;
            writer = _writer;
        }

        if (writer is null)
            return true;

        bool isDone = writer.Stop(WritesBound);
        ReportOutcomes();
        if (!isDone)
            Logger.Warning($"The disk took more than {WritesBound.TotalSeconds:0} s for the last saves, which are not waited for.");
        return isDone;
    }

    /// <summary>
    /// Waits within <see cref="WritesBound"/> for the writes queued, and reports their outcomes now, on the game thread,
    /// so that a failed one can still be tried again.
    /// </summary>
    public void ReportWrites()
    {
        if (!WaitForWrites(WritesBound))
            Logger.Warning($"The disk took more than {WritesBound.TotalSeconds:0} s for the saves, which go on without waiting.");
        ReportOutcomes();
    }

    /// <summary>
    /// Anything done to a file waits for the writes of that file handed over before, so that it sees what the game last
    /// handed over and is never overtaken by them. Other files' writes go on. It gives up when no write at all ended within
    /// <see cref="WritesBound"/>; the writes ahead of it are at most one for each file.
    /// </summary>
    private void Settle(string path)
    {
        // As Inside names it, but without refusing: the caller refuses a path outside the folder in its own way.
        string full = Path.GetFullPath(path, Root);
        lock (_writerLock)
        {
            while (_jobs.TryGetValue(full, out (long Handed, long Ended) job) && job.Ended < job.Handed)
            {
                if (!Monitor.Wait(_writerLock, WritesBound))
                {
                    Logger.Warning($"The disk took more than {WritesBound.TotalSeconds:0} s to write {full}, which is read before it.");
                    return;
                }
            }
        }
    }

    private void Hand(string path, FileJob job)
    {
        string full = Inside(path);
        lock (_writerLock)
        {
            job = job with { Number = ++_lastJob };
            _jobs[full] = (job.Number, _jobs.GetValueOrDefault(full).Ended);
            if (!_hasStopped)
            {
                if (_writer is null)
                {
                    Action report = ReportOutcomes;
                    _writer = new(Run, Fold, () => Application.Post(report));
                }

                _writer.Enqueue(full, job);
                return;
            }
        }

        Exception? error = null;
        try
        {
            Run(full, job);
        }
        catch (WriteFailure failure)
        {
            error = failure;
        }

        Report(new(full, job, error));
    }

    /// <summary>
    /// A queued write that never ran leaves the older file on the disk, which the newer one may keep only if the queued
    /// one also could; a delete that never ran still drops the previous copy.
    /// </summary>
    private static FileJob Fold(FileJob queued, FileJob newer) => newer with
    {
        KeepsPrevious = queued.KeepsPrevious && newer.KeepsPrevious,
        DropsPrevious = queued.DropsPrevious || newer.DropsPrevious,
        Flush = queued.Flush || newer.Flush,
        Ended = queued.Ended is { } first && newer.Ended is { } second && first != second ? first + second : newer.Ended ?? queued.Ended,
    };

    /// <summary>On the writer's thread: touches the disk and <see cref="_unsure"/>, and nothing of the game's.</summary>
    private void Run(string full, FileJob job)
    {
        try
        {
            Perform(full, job);
        }
        finally
        {
            lock (_writerLock)
            {
                _jobs[full] = (_jobs[full].Handed, job.Number);
                Monitor.PulseAll(_writerLock);
            }
        }
    }

    private void Perform(string full, FileJob job)
    {
        Writing?.Invoke(full);
        string? failure = null;
        try
        {
            if (job.DropsPrevious)
                RemoveEntry(PreviousPath(full));
            if (job.Bytes is null)
                RemoveEntry(full);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            failure = exception.Message;
        }

        bool keeps;
        lock (_unsure)
            keeps = job.KeepsPrevious && !_unsure.Contains(full);
        if (failure is null && job.Bytes is not null)
            failure = Write(full, job.Bytes, keeps, job.Flush);

        lock (_unsure)
        {
            if (failure is null)
            {
                _unsure.Remove(full);
                return;
            }

            _unsure.Add(full);
        }

        throw new WriteFailure(failure);
    }

    /// <summary>On the game thread: the outcomes of the writes that ended, which otherwise wait for the next frame.</summary>
    private void ReportOutcomes()
    {
        _writer?.TakeOutcomes(_outcomes);
        try
        {
            foreach (WriteOutcome<FileJob> outcome in _outcomes)
                Report(outcome);
        }
        finally
        {
            _outcomes.Clear();
        }
    }

    private static void Report(WriteOutcome<FileJob> outcome)
    {
        string? failure = outcome.Error?.Message;

        // Anything but a refusal of the disk is a fault of the program: it is logged with its stack, and the write failed.
        if (outcome.Error is { } fault and not WriteFailure)
            Logger.Exception(fault);

        if (outcome.Job.Ended is { } ended)
            ended(failure);
        else if (failure is not null)
            Logger.Error($"Could not write {outcome.Path}: {failure}");
    }

    /// <summary>One write of a file, or with no bytes its removal.</summary>
    /// <remarks>A job folded into a newer one takes the newer one's <see cref="Number"/>.</remarks>
    private readonly record struct FileJob(
        byte[]? Bytes,
        bool KeepsPrevious,
        bool DropsPrevious,
        bool Flush,
        Action<string?>? Ended,
        long Number = 0);

    private sealed class WriteFailure(string reason) : IOException(reason);
}
