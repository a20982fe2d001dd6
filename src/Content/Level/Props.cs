using Game;
using Game.Level;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Level;

/// <summary>A theme is a folder of Art/Props, with a picture named after each kind of prop that it has.</summary>
public static class Props
{
    /// <summary>Standing props sink this far into their landing, so that no line shows between the two.</summary>
    private const float Sunk = -0.06f;

    /// <summary>None reaches further than 3 units from the wall, which is the narrowest landing.</summary>
    public static LevelPropsLibrary Templates => field ??= new()
    {
        _prefabs =
        [
            Template(LevelPropsType.Bricks, scale: 1.3f, fromWall: 1.25f),
            Template(LevelPropsType.WallLamp, scale: 1.5f, fromWall: 0.78f, lift: 2.4f),
            Template(LevelPropsType.StreetLamp, scale: 1.35f, fromWall: 1.4f),
            Template(LevelPropsType.Fence, scale: 1.3f, fromWall: 1.35f),
            Template(LevelPropsType.Car, scale: 1.1f, fromWall: 1.12f),
            Template(LevelPropsType.TableAndStool, scale: 1.2f, fromWall: 1.55f),
            Template(LevelPropsType.Plant, scale: 1.35f, fromWall: 1.25f),
        ],
    };

    /// <summary>The city, then the theme of each legendary outfit.</summary>
    public static IReadOnlyList<LevelBuilder.SpriteLibraryData> Themes => field ??=
    [
        new(OutfitType.Classic, Theme("City")),
        .. Enum.GetValues<OutfitType>()
            .Where(outfit => outfit is >= OutfitType.Legendary36 and <= OutfitType.Legendary44)
            .Select(outfit => new LevelBuilder.SpriteLibraryData(outfit, Theme(outfit.ToString()))),
    ];

    private static LevelSpriteLibrary Theme(string name)
    {
        string folder = $"Props/{name}/";
        var theme = new LevelSpriteLibrary { Name = name };
        foreach (string path in Art.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
            theme._elements.Add(new(Enum.Parse<LevelPropsType>(path[folder.Length..]), Art.Get(path)));
        return theme;
    }

    private static LevelPropsLibrary.PrefabElement Template(LevelPropsType type, float scale, float fromWall, float lift = Sunk)
    {
        GameObject prop = GameObject.Template(type.ToString());
        prop.Layer = GameLayers.EvenSteps;
        prop.Transform.LocalScale = new(scale, scale, 1);
        prop.Add(new StairProp { _type = type, _offset = new(fromWall, lift) });
        return new(type, prop.Add(new SpriteRenderer { DrawMode = SpriteDrawMode.Sliced, Order = SortingOrder.Props }));
    }
}
