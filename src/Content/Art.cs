using TarnWick.Engine.Rendering;

namespace TarnWick.Content;

/// <summary>The pictures of the Art folder, by their path within it, without the extension: "Guns/Ak47".</summary>
public static class Art
{
    private const string Folder = "Art/";
    private const string Extension = ".svg";

    private static readonly Dictionary<string, Sprite> Sprites = [];

    public static IReadOnlyList<string> Paths { get; } =
    [
        .. typeof(Art).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
            .Select(name => name[Folder.Length..^Extension.Length])
            .Order(StringComparer.Ordinal),
    ];

    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public static Sprite Get(string path)
    {
        if (!Sprites.TryGetValue(path, out Sprite? sprite))
            Sprites[path] = sprite = Sprite.FromSvg(path, Read(path));
        return sprite;
    }

    /// <summary>Readies every picture in the background, before it is first seen.</summary>
    public static Task Prepare() => Sprite.Prepare(Paths.Select(Get));

    internal static string Read(string path)
    {
        string resource = Folder + path + Extension;
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"There is no picture {resource}.", resource));
        return reader.ReadToEnd();
    }
}
