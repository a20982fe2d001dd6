using System.Text.Json;

namespace TarnWick.Platform;

/// <summary>The best few scores of each board, kept in one file.</summary>
internal sealed class ScoreBook
{
    public const string FileName = "leaderboards.json";
    public const int Places = 5;

    private readonly string _path;
    private readonly Dictionary<string, ScoreEntry[]> _boards;

    /// <summary>
    /// Read at once, not when first shown: a data folder made anew takes the file with it, and only what was read can
    /// be written again.
    /// </summary>
    public ScoreBook(string path)
    {
        _path = path;
        _boards = Application.Storage.Load(path, Storage.SmallFileBytes, Parse, $"Could not read {path}") ?? [];
        Application.Storage.FolderRemade += WriteAgain;
    }

    /// <summary>The best first.</summary>
    public IReadOnlyList<ScoreEntry> Top(string boardId) => _boards.GetValueOrDefault(boardId, []);

    /// <summary>
    /// A score reached again keeps its first date. <paramref name="answer"/> is told on the game thread, once the file is
    /// written, whether it was.
    /// </summary>
    public void Add(string boardId, ScoreEntry entry, Action<bool> answer)
    {
        _boards[boardId] = [.. Top(boardId).Append(entry).DistinctBy(e => e.Score).OrderByDescending(e => e.Score).Take(Places)];
        Write(answer);
    }

    /// <summary>A book with no score yet had no file, and a new folder gets none.</summary>
    private void WriteAgain()
    {
        if (_boards.Count > 0)
            Write(answer: null);
    }

    private void Write(Action<bool>? answer) =>
        Application.Storage.WriteLater(_path, JsonSerializer.SerializeToUtf8Bytes(_boards), ended: failure =>
        {
            if (failure is not null)
                Logger.Error($"Could not write {_path}: {failure}");
            answer?.Invoke(failure is null);
        });

    private static Dictionary<string, ScoreEntry[]> Parse(byte[] bytes)
    {
        var boards = JsonSerializer.Deserialize<Dictionary<string, ScoreEntry[]>>(Storage.Text(bytes), JsonSerializerOptions.Strict);
        if (boards is null || boards.Values.Any(entries => entries is null || entries.Any(entry => entry is null)))
            throw new JsonException("Expected lists of scores.");
        return boards;
    }
}
