/*
 * Fills three labels from one list, so that the same line of each belongs to the same entry;
 * places follow the order given, so the caller must pass the best first.
 */
using System.Globalization;
using TarnWick.Engine.UI;

namespace TarnWick.Platform;

/// <summary>One board, as three labels side by side with a line for each entry.</summary>
public sealed class LeaderboardTable : Component
{
    [Serialized] internal Label _places = null!;
    [Serialized] internal Label _dates = null!;
    [Serialized] internal Label _values = null!;
    [Serialized] internal GameObject _emptyNotice = null!;

    internal void Show(IReadOnlyList<ScoreEntry> entries)
    {
        _places.Text = string.Join('\n', Enumerable.Range(1, entries.Count));
        _dates.Text = string.Join('\n', entries.Select(entry => entry.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)));
        _values.Text = string.Join('\n', entries.Select(entry => entry.Score));
        // With no entries the three joins give empty texts, and the notice takes their place.
        _emptyNotice.SetActive(entries.Count == 0);
    }
}
