using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace TarnWick;

/// <summary>
/// Writes the log to the console and to a file. A full file replaces the older one, so there are two at most. A line is
/// cut to <paramref name="maxLineBytes"/>, so that no line, however long, can break that bound. While the file cannot be
/// written, as on a full disk or while another copy of the game holds the folder, the latest lines wait to be written
/// into it once it can.
/// </summary>
internal sealed class LogWriter(TextWriter console, Storage storage, int maxFileBytes = 1 << 20, int maxLineBytes = 1 << 16)
    : IDisposable
{
    private readonly Storage _storage = storage;
    private readonly string _path = Path.Combine(storage.Root, "log.txt");
    private readonly string _olderPath = Path.Combine(storage.Root, "log.old.txt");
    private readonly int _maxLineBytes = Math.Min(maxLineBytes, maxFileBytes);
    /// <summary>How many of the lines that the file missed wait for it; older ones are only counted.</summary>
    private const int WaitingLines = 64;

    private readonly Queue<string> _waiting = [];
    private FileStream? _file;

    /// <summary>Lines that the file missed for good since a write failed, beyond those waiting.</summary>
    private int _lost;

    /// <summary>Whether the console has been told of a torn line since the file last took every line.</summary>
    private bool _hasSaidTorn;

    public void Write(LogEntry entry)
    {
        string line = Cut(Format(entry));
        console.WriteLine(line);
        _waiting.Enqueue(line);
        bool hadFailed = _waiting.Count > 1;
        try
        {
            if (_lost > 0)
                Append(Format(new(LogType.Warning, $"{_lost} earlier lines of the log could not be written here, before these.", "")));
            _lost = 0;
            for (; _waiting.TryPeek(out string? next); _waiting.Dequeue())
                Append(next);
            _hasSaidTorn = false;
            if (hadFailed)
                console.WriteLine(Format(new(LogType.Log, $"The log is written to {_path} again.", "")));
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            // Opened afresh by the next attempt: a stream that has failed may have lost its place.
            _file?.Dispose();
            _file = null;
            if (_waiting.Count > WaitingLines)
            {
                _waiting.Dequeue();
                _lost++;
            }

            if (!hadFailed)
            {
                string warning = $"The log cannot be written to {_path}, and each line tries again: {exception.Message}";
                console.WriteLine(Format(new(LogType.Warning, warning, "")));
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    private static string Format(LogEntry entry)
    {
        string text = entry.Type switch
        {
            LogType.Log => entry.Message,
            LogType.Warning => $"warning: {entry.Message}",
            LogType.Exception => $"exception: {entry.StackTrace}",
            _ => $"error: {entry.Message}",
        };
        return string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {text}");
    }

    /// <summary>Keeps as many whole characters as fit the bound in UTF-8, with the line break and a note of the cut.</summary>
    private string Cut(string line)
    {
        int budget = _maxLineBytes - Environment.NewLine.Length;
        if (line.Length <= budget && Encoding.UTF8.GetByteCount(line) <= budget)
            return line;

        string note = string.Create(CultureInfo.InvariantCulture, $" [cut from {line.Length} characters]");
        int room = Math.Max(0, budget - note.Length);
        byte[] scratch = ArrayPool<byte>.Shared.Rent(room);
        try
        {
            // Not the final block, so that half of a surrogate pair at the end is left out rather than replaced.
            _ = Utf8.FromUtf16(line.AsSpan(0, Math.Min(line.Length, room)), scratch.AsSpan(0, room), out int kept, out _,
                isFinalBlock: false);
            return string.Concat(line.AsSpan(0, kept), note);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(scratch);
        }
    }

    /// <summary>
    /// A line whole or not at all: one that the disk cut short is taken back out. The file is reopened when it is no
    /// longer the one at its name alone, so that the log never writes through another name, nor into a file removed.
    /// </summary>
    private void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        if (_file is not null && !_storage.IsStillAt(_file, _path))
        {
            _file.Dispose();
            _file = null;
        }

        _file ??= Open(moved: null);
        if (_file.Position + bytes.Length > maxFileBytes)
        {
            _file.Dispose();
            _file = null;
            _file = Open(_storage.MoveOver(_path, _olderPath));
        }

        long start = _file.Position;
        try
        {
            _file.Write(bytes);
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            TakeBack(start);
            throw;
        }
    }

    /// <summary>Shortening a file needs no room on the disk. Should it fail too, the next open appends after the torn end.</summary>
    private void TakeBack(long length)
    {
        try
        {
            _file!.SetLength(length);
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            // Said once until the file takes every line again: a disk that refuses would otherwise say it at each line.
            if (!_hasSaidTorn)
                console.WriteLine(Format(new(LogType.Warning, $"A torn line stays at the end of {_path}: {exception.Message}", "")));
            _hasSaidTorn = true;
        }
    }

    /// <summary>
    /// Unbuffered, so that the last lines before a crash are in the file. Anything but a file of the log's own is set aside
    /// first, never written through, and the log says so; <paramref name="moved"/>, the note of the full file's move,
    /// comes after that.
    /// </summary>
    private FileStream Open(string? moved)
    {
        FileStream file = _storage.OpenToAppend(_path, out string? setAside);
        try
        {
            foreach (string? note in (string?[])[setAside, moved])
            {
                if (note is null)
                    continue;

                string line = Format(new(LogType.Warning, note, ""));
                console.WriteLine(line);
                file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }

            return file;
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            // Closed, for the next line to open afresh, as after any failed write.
            file.Dispose();
            throw;
        }
    }
}
