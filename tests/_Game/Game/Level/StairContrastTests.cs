/*
 * Checks that characters stand out from the stairs behind them, using colour calculations alone
 * and no running game. Behind gives the stairs' colour at a height in the view, ShadeFor picks the
 * shade a character needs against it, Seen lays that shade over the backdrop, and Apart measures
 * what contrast results. A broad sweep crosses the colours of levels and characters with the
 * heights, and smaller tests pin down single cases.
 */
using Game;
using Game.Combat;
using Game.Level;

namespace Tests;

public sealed class StairContrastTests
{
    /// <summary>The shares of the view's height, from its bottom, of the flights behind a character during play.</summary>
    private static readonly float[] Heights = [.. Enumerable.Range(0, 12).Select(step => 0.25f + 0.05f * step)];

    /// <summary>
    /// Outfits without a stair colour of their own yield null, which OfType drops, so the list
    /// holds the fifteen Classic colours followed by those that outfits bring along.
    /// </summary>
    private static IEnumerable<Color> LevelColors => Enumerable.Range(0, 15)
        .Select(level => LevelUtils.GetLevelColor(level, OutfitType.Classic))
        .Concat(Enum.GetValues<OutfitType>().Select(outfit =>
            LevelUtils.TryGetStairColorFromLegendaryOutfit(outfit, out Color own) ? own : (Color?)null).OfType<Color>());

    /// <summary>
    /// The names serve the failure message. A normal enemy is known by its index in the colour
    /// table, the same index that the shading cases below use.
    /// </summary>
    private static IEnumerable<(string Name, Color Color)> Characters => EnemyUtils._normalColors
        .Select((color, index) => ($"enemy {index}", color))
        .Concat(Enum.GetValues<EnemyType>().Where(EnemyUtils.IsBoss).Select(boss => ($"{boss}", EnemyUtils.GetBossColor(boss))))
        .Append(("the player", Color.Hex(0xF4CB25)));

    [Fact]
    public void Every_character_is_plain_to_see_on_every_level_at_every_height_that_it_stands_at()
    {
        // Failures are gathered instead of asserted one by one, so a single run names each
        // combination that is hard to see.
        List<string> lost = [];
        foreach (Color level in LevelColors)
        {
            foreach ((string name, Color color) in Characters)
            {
                foreach (float height in Heights)
                {
                    Color backdrop = StairContrast.Behind(level, height);
                    // The character is compared with its surroundings after shading, not with the
                    // bare stairs. Where no shade is needed the two should look alike.
                    Color around = StairContrast.Seen(backdrop, StairContrast.ShadeFor(color, backdrop));
                    if (StairContrast.Apart(color, around) < StairContrast.Plain)
                        lost.Add($"{name} on {level} at {height:0.00}");
                }
            }
        }

        Assert.Empty(lost);
    }

    /// <summary>Hits spray squares in the character's colour, and squares of a near black read as holes in the picture.</summary>
    [Fact]
    public void No_hit_sprays_a_near_black() => Assert.DoesNotContain(
        Characters, character => StairContrast.Distance(CharacterFeedback.SprayColor(character.Color), Color.Black) < StairContrast.Plain);

    /// <summary>Seen in play: those lost in their stairs are shaded, and a plain one is left as it is.</summary>
    [Theory]
    [InlineData(1, 2, 0.3f, true)]
    [InlineData(1, 2, 0.45f, true)]
    [InlineData(4, 1, 0.3f, true)]
    [InlineData(0, 0, 0.5f, false)]
    [InlineData(2, 0, 0.7f, false)]
    public void An_enemy_close_to_its_stairs_colour_is_shaded(int enemy, int level, float height, bool isShaded)
    {
        Color backdrop = StairContrast.Behind(LevelUtils.GetLevelColor(level, OutfitType.Classic), height);
        // Color.Clear means that no shade is laid, so the plain cases also guard against shading
        // characters that can already be seen.
        Assert.Equal(isShaded, StairContrast.ShadeFor(EnemyUtils._normalColors[enemy], backdrop) != Color.Clear);
    }

    [Fact]
    public void The_yellow_boss_is_shaded_on_the_mustard_stairs()
    {
        Color mustard = StairContrast.Behind(LevelUtils.GetLevelColor(5, OutfitType.Classic), 0.5f);
        // Any shade would not do here: the yellow boss has to get the dark one.
        Assert.Equal(StairContrast.DarkShade, StairContrast.ShadeFor(EnemyUtils.GetBossColor(EnemyType.Boss20038), mustard));
    }
}
