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

    /// <summary>A score reached again keeps its first date. False when the file could not be written.</summary>
    public bool Add(string boardId, ScoreEntry entry)
    {
        Boards[boardId] = [.. Top(boardId).Append(entry).DistinctBy(e => e.Score).OrderByDescending(e => e.Score).Take(Places)];
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(Boards));
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Logger.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    private Dictionary<string, ScoreEntry[]> Load()
    {
        if (!AtomicFile.IsThere(path))
            return [];

        try
        {
            string json = AtomicFile.ReadAllText(path);
            var boards = JsonSerializer.Deserialize<Dictionary<string, ScoreEntry[]>>(json, JsonSerializerOptions.Strict);
            if (boards is null || boards.Values.Any(entries => entries is null || entries.Any(entry => entry is null)))
                throw new JsonException("Expected lists of scores.");
            return boards;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            Logger.Error($"Could not read {path}: {exception.Message}");
            AtomicFile.TrySetAside(path);
            return [];
        }
    }
}
