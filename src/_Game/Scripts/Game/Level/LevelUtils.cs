/*
 * Picks the base colour of the stairs and offers small helpers for the view and for debugging.
 * GetCurrentLevelColor reads the level and the equipped outfit from the save at each call, so a
 * change of outfit shows at the next recolouring. GetLevelColor asks for the outfit's own colour
 * first and falls back on the level palette.
 */
using PlovexTools.CameraManager.Scripts;
using TarnWick.Engine.Rendering;
using static VozerezUvaza.EngineExtension;

namespace Game.Level;

public static class LevelUtils
{
    /// <summary>
    /// The order matters: a level finds its colour by its place here, and a changed length shifts
    /// the colours of later levels.
    /// </summary>
    private static readonly Color[] _levelColors =
    [
        Color255(42, 187, 223), Color255(184, 41, 215), Color255(41, 215, 156),
        Color255(205, 215, 41), Color255(41, 160, 215), Color255(249, 234, 78),
        Color255(227, 185, 158), Color255(192, 191, 250), Color255(225, 254, 197),
        Color255(250, 250, 250), Color255(245, 192, 191), Color255(180, 223, 247),
        Color255(235, 52, 96), Color255(145, 213, 38), Color255(150, 150, 150),
    ];

    public static Color GetCurrentLevelColor() =>
        GetLevelColor(Progression.Level.Current, SaveMaster.GetSave<MetaSave>().EquippedOutfit);

    /// <summary>
    /// The palette repeats: with 15 colours, level 15 takes the first again and level 31 the
    /// second. The level must not be negative, or the index falls outside the array.
    /// </summary>
    public static Color GetLevelColor(int level, OutfitType outfit) =>
        TryGetStairColorFromLegendaryOutfit(outfit, out Color color) ? color : _levelColors[level % _levelColors.Length];

    public static bool TryGetStairColorFromLegendaryOutfit(OutfitType outfit, out Color color)
    {
        Color? own = outfit switch
        {
            OutfitType.Legendary36 => Color255(79, 70, 67),
            OutfitType.Legendary37 => Color255(240, 195, 49),
            OutfitType.Legendary38 => Color255(74, 118, 194),
            OutfitType.Legendary39 => Color255(251, 142, 49),
            OutfitType.Legendary40 => Color255(229, 80, 200),
            OutfitType.Legendary41 => Color255(225, 210, 145),
            OutfitType.Legendary42 => Color255(250, 56, 59),
            OutfitType.Legendary43 => Color255(91, 215, 84),
            OutfitType.Legendary44 => Color255(217, 75, 25),
            _ => null,
        };
        // White is a mere filler for outfits without a colour, so callers must go by the returned
        // bool.
        color = own ?? Color.White;
        return own is not null;
    }

    /// <summary>What the flights fade to at the top of the view.</summary>
    public static Color GetDarkColor() => Color.Black;

    /// <summary>The width of the world that the main camera shows now.</summary>
    public static float GetScreenWidthInWS() => CameraManager.Instance!.camera.ViewSize.X;

    public static GameObject CreateDebugCube(Vector3 position, Vector3 size, Color? color = null)
    {
        var cube = new GameObject("Cube");
        cube.Transform.Position = position;
        cube.Transform.LocalScale = size;
        cube.Add(new SpriteRenderer { Sprite = Sprite.White, Color = color ?? new Color(1, 0, 1), Order = int.MaxValue });
        return cube;
    }
}
