using System.Text.Json;

namespace TarnWick.Platform;

/// <summary>Where the older version's saves lie, and their key. What is left out keeps the game's default.</summary>
public sealed record LegacySettings
{
    private const int KeyWords = 4;

    /// <summary>A relative path starts in the data folder.</summary>
    public string? Folder { get; init; }

    public IReadOnlyList<uint>? Key { get; init; }

    internal void Validate()
    {
        if (Key is { Count: not KeyWords })
            throw new JsonException($"legacy.key must be {KeyWords} unsigned numbers.");
    }
}
