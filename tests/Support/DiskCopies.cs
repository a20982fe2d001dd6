using System.Text.Json;
using TarnWick.Platform;

namespace Tests;

/// <summary>
/// The profile as a kill would leave it on the disk: copied as each write of the game's storage begins, on the writer's
/// thread, and whenever the test asks. A write is whole or not there at all, so these are every state that the next
/// start can find, though writes of one file that fold into one show fewer of them.
/// </summary>
public sealed class DiskCopies
{
    private static readonly string[] Names = ["user.save", "player.save", "meta.save", ScoreBook.FileName];

    private readonly string _folder;
    private readonly List<Copy> _copies = [];
    private bool _isMarked;

    private DiskCopies(string folder) => _folder = folder;

    public static DiskCopies Watch(HeadlessHost host)
    {
        var copies = new DiskCopies(host.DataFolder);
        Application.Storage.Writing = path => copies.Add($"the write of {Path.GetFileName(path)}");
        return copies;
    }

    /// <summary>Copies the disk once the writes handed over have ended, and marks this copy and those after it.</summary>
    public void Mark(string moment)
    {
        Settle();
        lock (_copies)
            _isMarked = true;
        Add(moment);
    }

    /// <summary>Copies the disk once the writes handed over have ended, stops copying, and gives every copy.</summary>
    public IReadOnlyList<Copy> Finish()
    {
        Settle();
        Add("the end");
        Application.Storage.Writing = null;
        lock (_copies)
            return [.. _copies];
    }

    private static void Settle() => Assert.True(Application.Storage.WaitForWrites(Storage.WritesBound));

    private void Add(string moment)
    {
        var files = Names.Where(name => File.Exists(Path.Combine(_folder, name)))
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(_folder, name)));
        lock (_copies)
            _copies.Add(new Copy($"at {moment}", files, _isMarked));
    }

    /// <param name="Moment">When it was taken, for a failure's message.</param>
    /// <param name="IsMarked">Taken at the mark or after it.</param>
    public sealed record Copy(string Moment, Dictionary<string, byte[]> Files, bool IsMarked)
    {
        public UserSave User => Read<UserSave>("user.save");

        public PlayerSave Player => Read<PlayerSave>("player.save");

        public MetaSave Meta => Read<MetaSave>("meta.save");

        /// <summary>The scores that a board holds, as the platform reads its file.</summary>
        public IEnumerable<long> Board(string id) =>
            Files.TryGetValue(ScoreBook.FileName, out byte[]? bytes)
                ? JsonSerializer.Deserialize<Dictionary<string, ScoreEntry[]>>(bytes)!.GetValueOrDefault(id, []).Select(entry => entry.Score)
                : [];

        private T Read<T>(string name)
            where T : ProfileRecord => StoredJson.Read<T>(Storage.Text(Files[name]));
    }
}
