using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace TarnWick.Engine;

/// <summary>
/// Writes that the game thread hands over and goes on: one writer runs them in order on its own thread. Every write is
/// flushed to the disk before it takes its place, so that a file handed over by this run may become a previous copy. A
/// write that the disk refuses holds the queue and is tried again, so that the disk never holds a state that the game
/// did not have. Outcomes come back at the start of a later frame.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its host ends the writer's thread with FinishWrites, once, at the end of the run.")]
public sealed partial class Storage
{
    /// <summary>
    /// How long a quit waits, in all, for the writes still queued. Each costs a few flushes: even a disk that takes
    /// tenths of a second a flush is done well within it, and a disk that hangs does not hold the window open.
    /// </summary>
    public static readonly TimeSpan WritesBound = TimeSpan.FromSeconds(5);

    private readonly List<WriteOutcome<FileJob>> _outcomes = [];

    /// <summary>
    /// The latest job handed over for each file whose writes have not all reached it, which a read of the file gives
    /// instead of waiting for the disk. Guarded by <see cref="_writerLock"/>.
    /// </summary>
    private readonly Dictionary<string, FileJob> _pending = new(NameComparer);

    /// <summary>What the writer has to say besides the outcomes, such as a thing it set aside, for the game thread's log.</summary>
    private readonly ConcurrentQueue<string> _notes = [];

    private readonly object _writerLock = new();
    private StorageWriter<FileJob>? _writer;
    private bool _hasStopped;
    private long _lastJob;

    /// <summary>On the game thread: why the writes fail, while they do.</summary>
    private string? _failure;

    /// <summary>
    /// On the game thread, while <see cref="_failure"/> stands: the number of the last job handed over before the disk took
    /// a write again, null until it does. The failure ends only once that job has reached the disk too.
    /// </summary>
    private long? _failureEndsWith;

    /// <summary>
    /// Told on the game thread when writes begin to fail, with the reason in a few words for a player, and with null when
    /// they work again. The failing write is tried again until then, holding those behind it. The log has the whole reason.
    /// </summary>
    public event Action<string?>? WritingChanged;

    /// <summary>Told on the game thread when the folder had gone and was made anew, so that every file of it is written again.</summary>
    public event Action? FolderRemade;

    /// <summary>Runs on the writer's thread before each job, with its path, so that a test can hold or copy the disk.</summary>
    internal Action<string>? Writing { get; set; }

    /// <summary>How long a refused write waits before it is tried again, unless a newer write comes first.</summary>
    internal TimeSpan RetryDelay { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>Why the writes fail, or null while they work.</summary>
    public string? Failure => _failure;

    /// <summary>
    /// Hands a whole file to the writer and returns at once. With <paramref name="keepsPrevious"/>, the file there now lives
    /// on at <see cref="PreviousPath"/>, if it is the one that this run last read or wrote there. <paramref name="ended"/>
    /// runs on the game thread at the start of a later frame, with null when the file was written, else the reason, which
    /// comes only once the writes stop, since a refused write is tried again until then; without it, a failure is logged
    /// here. Once writing has stopped, the write runs now.
    /// </summary>
    public void WriteLater(string path, byte[] bytes, bool keepsPrevious = false, Action<string?>? ended = null, bool flush = true) =>
        Hand(path, new(bytes, keepsPrevious, DropsPrevious: false, flush, ended));

    /// <summary>
    /// As <see cref="WriteLater"/>, removing the file, and with <paramref name="withPrevious"/> its previous copy too, once
    /// the writes handed over before it have run: a queued write can never bring the file back.
    /// </summary>
    public void DeleteLater(string path, bool withPrevious, Action<string?>? ended = null) =>
        Hand(path, new(null, KeepsPrevious: false, withPrevious, Flush: true, ended));

    /// <summary>A refused write that waits to be tried again is tried now.</summary>
    public void RetryWrites() => _writer?.RetryNow();

    /// <summary>True once every write handed over has ended, false when <paramref name="bound"/> passed first.</summary>
    public bool WaitForWrites(TimeSpan bound) => _writer?.WaitForIdle(bound) ?? true;

    /// <summary>
    /// Waits within <see cref="WritesBound"/> in all for the writes still queued, each tried once more at most, and ends
    /// the writer's thread, then reports their outcomes. Later writes run on the caller's thread. False, with a warning
    /// that names the files left unwritten, when the bound passed first or a write failed, since the writes behind it
    /// must not overtake it.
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
        writer.TakeOutcomes(_outcomes);
        string? refused = _outcomes.FindLast(outcome => outcome is { Error: WriteFailure, IsFirstFailureBeforeRetry: false }).Path;
        ReportOutcomes();
        if (!isDone)
        {
            string unwritten = string.Join(", ", writer.Unwritten().Select(Path.GetFileName));
            Logger.Warning(refused is null
                ? $"The disk is too slow to write the last saves within {WritesBound.TotalSeconds:0} s, and these are left unwritten: {unwritten}."
                : $"The disk refused {Path.GetFileName(refused)}, and the saves behind it are left unwritten: {unwritten}.");
        }

        // A refused write at the end of the queue leaves nothing behind it, and is still not written.
        return isDone && refused is null;
    }

    /// <summary>
    /// Waits within <paramref name="bound"/> until every write queued has ended or waits to be tried again, and reports
    /// the outcomes now, on the game thread. A host without a window waits so at each frame, so that a run repeats exactly.
    /// </summary>
    public void ReportWrites(TimeSpan bound)
    {
        if (_writer is { } writer && !writer.WaitUntilSettled(bound) && bound > TimeSpan.Zero)
            Logger.Warning($"The disk took more than {bound.TotalSeconds:0} s for the saves, which go on without waiting.");
        ReportOutcomes();
    }

    private void Hand(string path, FileJob job)
    {
        string full = FullPathInFolder(path);
        lock (_writerLock)
        {
            job = job with { Number = ++_lastJob };
            _pending[full] = job;
            if (!_hasStopped)
            {
                if (_writer is null)
                {
                    Action report = ReportOutcomes;
                    _writer = new(Perform, Fold, () => Application.Post(report), error => error is WriteFailure) { RetryDelay = RetryDelay };
                }

                _writer.Enqueue(full, job);
                return;
            }
        }

        Exception? error = null;
        try
        {
            Perform(full, job);
        }
        catch (WriteFailure failure)
        {
            error = failure;
        }

        Report(new(full, job, error));
        ReportNotes();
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

    /// <summary>On the writer's thread: touches the disk and what the storage knows of its files, and nothing of the game's.</summary>
    private void Perform(string full, FileJob job)
    {
        Writing?.Invoke(full);

        // A delete folded into the save after it runs first, so that the disk passes through the state between the two
        // and its old previous copy never stands beside the new file.
        string? failure = job.Bytes is null || job.DropsPrevious ? DeleteFile(full, job.DropsPrevious) : null;
        if (failure is null && job.Bytes is { } bytes)
            failure = ReplaceFile(full, bytes, job.KeepsPrevious, job.Flush);
        if (failure is not null)
            throw new WriteFailure(failure);
        EndPending(full, job);
    }

    /// <summary>Once the disk has the file as its latest job left it, a read goes to the disk again.</summary>
    private void EndPending(string full, FileJob job)
    {
        lock (_writerLock)
        {
            if (_pending.TryGetValue(full, out FileJob latest) && latest.Number == job.Number)
                _pending.Remove(full);
        }
    }

    /// <summary>The bytes that the game last handed over for the file, null for a removal, if the disk may lack them yet.</summary>
    private bool IsPending(string full, out byte[]? bytes)
    {
        lock (_writerLock)
        {
            bool isPending = _pending.TryGetValue(full, out FileJob latest);
            bytes = latest.Bytes;
            return isPending;
        }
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
            ReportNotes();
        }
    }

    private void ReportNotes()
    {
        while (_notes.TryDequeue(out string? note))
            Logger.Warning(note);
        if (Interlocked.Exchange(ref _isRemade, 0) == 1)
            FolderRemade?.Invoke();
    }

    private void Report(WriteOutcome<FileJob> outcome)
    {
        string? failure = outcome.Error?.Message;
        if (outcome.IsFirstFailureBeforeRetry)
        {
            // Refused again while the queue drained: what was handed over meanwhile waits behind it as well.
            _failureEndsWith = null;
            ChangeFailure(failure);
            return;
        }

        EndPending(outcome.Path, outcome.Job);

        // Anything but a refusal of the disk is a fault of the program: it is logged with its stack, and the write failed.
        if (outcome.Error is { } fault and not WriteFailure)
            Logger.Exception(fault);
        else if (failure is null)
            Reached(outcome.Job.Number);

        if (outcome.Job.Ended is { } ended)
            ended(failure);
        else if (failure is not null)
            Logger.Error($"Could not write {outcome.Path}: {failure}");
    }

    /// <summary>
    /// A write reached the disk. The saves handed over while the disk refused waited behind the refused one: writing works
    /// again only once the last of them is written too, since a quit before then would still leave them unwritten.
    /// </summary>
    private void Reached(long number)
    {
        if (_failure is null)
            return;

        // Jobs are numbered as they are handed over, and reach the disk in that order, a folded one with the newer number.
        lock (_writerLock)
            _failureEndsWith ??= _lastJob;
        if (number >= _failureEndsWith)
            ChangeFailure(null);
    }

    /// <summary>Logs once when the writes begin to fail, and once when they work again.</summary>
    private void ChangeFailure(string? failure)
    {
        if ((_failure is null) == (failure is null))
            return;

        _failure = failure;
        _failureEndsWith = null;
        if (failure is not null)
            Logger.Error($"Writing to {Root} fails, and is tried again until it works: {failure}");
        else
            Logger.Info($"Writing to {Root} works again.");
        WritingChanged?.Invoke(failure is null ? null : Briefly(failure));
    }

    /// <summary>
    /// The system's own words, without the names of files that the disk's errors end with, or the file that a reason
    /// of the storage's starts with: "No space left on device", "Read-only file system", "the data folder is a link now".
    /// </summary>
    private string Briefly(string failure)
    {
        // The folder is named before the colon is looked for, since a folder's own name may hold one.
        string brief = Regex.Replace(failure, @"\s*:\s*'[^']*'", "").Replace(Root, "the data folder", StringComparison.Ordinal);
        int colon = brief.LastIndexOf(": ", StringComparison.Ordinal);
        brief = colon >= 0 ? brief[(colon + 2)..] : brief;
        return Regex.Replace(brief, "'([^']*)'", match => $"'{Path.GetFileName(match.Groups[1].Value)}'").TrimEnd('.');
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
