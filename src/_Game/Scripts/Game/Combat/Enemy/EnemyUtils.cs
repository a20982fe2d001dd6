/*
 * Sorts enemy types into normal ones and bosses by their number, and supplies the colours and
 * suggested hit point factors that go with them. It keeps no changing state, and only the normal
 * colour is random. The boss tables list just the types with a value of their own; the others fall
 * to a default, a factor of 1 or white.
 */
using Game;
using static EnemyType;

public static class EnemyUtils
{
    internal static readonly Color[] _normalColors =
        [Color.Hex(0xF02A50), Color.Hex(0x2AFEB6), Color.Hex(0x7838FB), Color.Hex(0x9DFB38), Color.Hex(0xDD58FE)];

    /// <summary>
    /// Rests on the numbers behind EnemyType: 5 is not a boss and 6 is. Renumbering the members can
    /// therefore change hit points, coin drops and colours.
    /// </summary>
    public static bool IsBoss(EnemyType type) => (int)type > 5;

    /// <summary>
    /// Not the opposite of IsBoss: the values 3, 4 and 5 are neither normal nor a boss.
    /// </summary>
    public static bool IsNormal(EnemyType type) => (int)type < 3;

    public static string GetNameFromType(EnemyType type) => TypeNames.ToWords(type);

    /// <summary>
    /// Draws anew at each call, so a caller that needs one colour in two places must keep the
    /// result, as CreateEnemy does through the enemy's Color.
    /// </summary>
    public static Color GetNormalColor() => _normalColors[Rng.Range(0, _normalColors.Length)];

    /// <summary>A built-in suggestion. A boss's hit points follow <see cref="EnemyInfo.HpFactor"/>.</summary>
    public static float GetBossHpFactor(EnemyType type) => type switch
    {
        Boss20015 or Boss20016 or Boss20018 or Boss20031 => 0.5f,
        Boss20024 or Boss20026 or Boss20047 or Boss20048 => 0.6f,
        Boss20032 => 0.65f,
        Boss20000 or Boss20001 or Boss20013 or Boss20020 or Boss20022 => 0.7f,
        Boss20030 => 0.8f,
        _ => 1,
    };

    /// <summary>
    /// CreateEnemy stores this as the boss's Color, which tints its blood and hit effects rather
    /// than its skin. The black entries do not spray true black, because
    /// CharacterFeedback.SprayColor swaps near blacks for the drawings' own.
    /// </summary>
    public static Color GetBossColor(EnemyType type) => type switch
    {
        Boss20000 => Color.Black,
        Boss20001 => Color.Hex(0xFADA4A),
        Boss20002 => Color.Black,
        Boss20003 => Color.Hex(0xA5DBFB),
        Boss20004 => Color.Hex(0xF4B23E),
        Boss20005 => Color.Hex(0xE3C248),
        Boss20007 => Color.Hex(0xF4AF4F),
        Boss20008 => Color.Hex(0x99A63E),
        Boss20009 => Color.Hex(0x6B6B6B),
        Boss20010 => Color.Hex(0xF5B840),
        Boss20011 => Color.Hex(0x24393A),
        Boss20012 => Color.Hex(0x153E65),
        Boss20013 => Color.Hex(0x8B5834),
        Boss20014 => Color.Hex(0xACCDDB),
        Boss20015 => Color.Hex(0xF1C450),
        Boss20016 => Color.Hex(0xC13264),
        Boss20017 => Color.Hex(0xA3DAEB),
        Boss20018 => Color.Hex(0xDE722F),
        Boss20019 => Color.Hex(0x79162B),
        Boss20020 => Color.Hex(0x8D46F6),
        Boss20021 => Color.Hex(0x873476),
        Boss20022 => Color.Hex(0xE0692B),
        Boss20023 => Color.Hex(0xFEF798),
        Boss20024 => Color.Hex(0x9AB34E),
        Boss20025 => Color.Hex(0xEB56EF),
        Boss20026 => Color.Hex(0xB36C3B),
        Boss20027 => Color.Hex(0xB333E6),
        Boss20028 => Color.Hex(0xF6C54A),
        Boss20029 => Color.Hex(0x56B135),
        Boss20031 => Color.Hex(0x1E1E1E),
        Boss20032 => Color.Hex(0xF1B642),
        Boss20034 => Color.Hex(0x8ACA3E),
        Boss20035 => Color.Hex(0x93D3F9),
        Boss20036 => Color.Hex(0x877F79),
        Boss20037 => Color.Hex(0x8AB73E),
        Boss20038 => Color.Hex(0xE3D848),
        Boss20039 => Color.Hex(0xFAE04B),
        Boss20040 => Color.Black,
        Boss20042 => Color.Hex(0xF7CF46),
        Boss20043 => Color.Black,
        Boss20044 => Color.Hex(0x0C202C),
        Boss20045 => Color.Hex(0x7A7A7A),
        Boss20046 => Color.Hex(0x438A29),
        Boss20047 => Color.Black,
        Boss20048 => Color.Hex(0xAC6524),
        Boss20050 => Color.Black,
        Boss20051 => Color.Hex(0xE7B157),
        Boss20052 => Color.Black,
        Boss20053 => Color.Hex(0x833420),
        Boss20055 => Color.Black,
        Boss20056 => Color.Hex(0xC6BEA3),
        Boss20057 => Color.Hex(0x52255C),
        Boss20058 => Color.Hex(0x6C8997),
        Boss20059 => Color.Hex(0xD15825),
        _ => Color.White,
    };
}
