using System.Text;
using System.Text.Json;

namespace Playtest;

/// <summary>What the monkey remembers across restarts of the game, each of which is a new process.</summary>
internal sealed class Diary
{
    public int Seed { get; init; }

    public float SecondsLeft { get; set; }

    public int Starts { get; set; }

    public DateTime? WallClock { get; set; }

    public Holdings? Holdings { get; set; }

    public SortedSet<string> Screens { get; init; } = [];

    /// <summary>How often each button has been pressed.</summary>
    public Dictionary<string, int> Presses { get; init; } = [];

    public int Stalls { get; set; }

    public int Errors { get; set; }

    public static Diary Read(string folder) => JsonSerializer.Deserialize<Diary>(File.ReadAllText(PathIn(folder)))!;

    public void Write(string folder) => Storage.WriteOutside(PathIn(folder), Encoding.UTF8.GetBytes(JsonSerializer.Serialize(this)));

    private static string PathIn(string folder) => Path.Combine(folder, "monkey.json");
}
