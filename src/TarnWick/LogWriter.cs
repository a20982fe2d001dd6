using System.Globalization;
using System.Text;

namespace TarnWick;

/// <summary>Writes the log to the console and to a file. A full file replaces the older one, so there are two at most.</summary>
internal sealed class LogWriter(TextWriter console, string folder, int maxFileBytes = 1 << 20) : IDisposable
{
    private readonly string _path = Path.Combine(folder, "log.txt");
    private readonly string _olderPath = Path.Combine(folder, "log.old.txt");
    private FileStream? _file;
    private bool _hasFileFailed;

    public void Write(LogEntry entry)
    {
        string line = Format(entry);
        console.WriteLine(line);
        if (_hasFileFailed)
            return;

        try
        {
            Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            _hasFileFailed = true;
            console.WriteLine(Format(new(LogType.Warning, $"The log is no longer written to {_path}: {exception.Message}", "")));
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

    private void Append(ReadOnlySpan<byte> line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > maxFileBytes)
        {
            _file.Dispose();
            File.Move(_path, _olderPath, overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    /// <summary>Unbuffered, so that the last lines before a crash are in the file.</summary>
    private FileStream Open() => SafeFile.OpenToWrite(_path, append: true);
}
