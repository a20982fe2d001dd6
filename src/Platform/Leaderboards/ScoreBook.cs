using System.Text.Json;

namespace TarnWick.Platform;

/// <summary>The best few scores of each board, kept in one file.</summary>
internal sealed class ScoreBook(string path)
{
    public const string FileName = "leaderboards.json";
    public const int Places = 5;

    private Dictionary<string, ScoreEntry[]> Boards => field ??= Load();

    /// <summary>The best first.</summary>
    public IReadOnlyList<ScoreEntry> Top(string boardId) => Boards.GetValueOrDefault(boardId, []);

    /// <summary>
    /// A score reached again keeps its first date. <paramref name="answer"/> is told on the game thread, once the file is
    /// written, whether it was.
    /// </summary>
    public void Add(string boardId, ScoreEntry entry, Action<bool> answer)
    {
        Boards[boardId] = [.. Top(boardId).Append(entry).DistinctBy(e => e.Score).OrderByDescending(e => e.Score).Take(Places)];
        Write(answer);
    }

    private void Write(Action<bool>? answer) =>
        Application.Storage.WriteLater(path, JsonSerializer.SerializeToUtf8Bytes(Boards), ended: failure =>
        {
            if (failure is not null)
                Logger.Error($"Could not write {path}: {failure}");
            answer?.Invoke(failure is null);
        });

    /// <summary>Written again whenever the data folder has to be made anew.</summary>
    private Dictionary<string, ScoreEntry[]> Load()
    {
        Application.Storage.FolderRemade += () => Write(answer: null);
        return Application.Storage.Load(path, Storage.SmallFileBytes, Parse, $"Could not read {path}") ?? [];
    }

    private static Dictionary<string, ScoreEntry[]> Parse(byte[] bytes)
    {
        var boards = JsonSerializer.Deserialize<Dictionary<string, ScoreEntry[]>>(Storage.Text(bytes), JsonSerializerOptions.Strict);
        if (boards is null || boards.Values.Any(entries => entries is null || entries.Any(entry => entry is null)))
            throw new JsonException("Expected lists of scores.");
        return boards;
    }
}
