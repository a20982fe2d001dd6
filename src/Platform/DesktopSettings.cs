using System.Text.Json;
using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>The optional settings file. Each property is one of its sections, named in camel case.</summary>
public sealed record DesktopSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <summary>Addresses that replace the defaults, by <see cref="KeyOf"/>.</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>();

    /// <summary>Remote values, as texts by key.</summary>
    public IReadOnlyDictionary<string, string> Remote { get; init; } = new Dictionary<string, string>();

    public LegacySettings Legacy { get; init; } = new();

    public MailSettings Mail { get; init; } = new();

    /// <summary>The defaults when the file is missing, or malformed in any part; nothing is set aside, since the game never writes it.</summary>
    internal static DesktopSettings Load(string path) =>
        Application.Storage.Load(path, Storage.SmallFileBytes, Parse, $"Ignoring {path}", passesOver: true) ?? new();

    private static DesktopSettings Parse(byte[] bytes)
    {
        DesktopSettings settings = JsonSerializer.Deserialize<DesktopSettings>(Storage.Text(bytes), Format)
            ?? throw new JsonException("Expected an object.");
        settings.Validate();
        return settings;
    }

    internal static string KeyOf(Link link) => JsonNamingPolicy.CamelCase.ConvertName(link.ToString());

    private void Validate()
    {
        Legacy.Validate();
        Mail.Validate();

        foreach ((string key, string? address) in Links)
        {
            if (!Enum.GetValues<Link>().Select(KeyOf).Contains(key))
                throw new JsonException($"links.{key} is not a link of the game.");
            if (WebAddress.Parse(address) is null)
                throw new JsonException($"links.{key} must be an http or https address.");
        }

        foreach ((string key, string? value) in Remote)
        {
            if (value is null)
                throw new JsonException($"remote.{key} must be a text.");
        }
    }
}
