/*
 * Covers looking up enemy data by type, random picks with exclusions, the boss list and the names
 * shown for types. The databases are built in memory by Enemies, which fills in only the type.
 */
using Game;
using Game.Combat;

namespace Tests;

public sealed class DatabaseTests
{
    [Fact]
    public void A_missing_or_doubled_type_fails_every_lookup_that_needs_it()
    {
        EnemyDatabase enemies = Enemies(EnemyType.Normal, EnemyType.Fat);
        Assert.Same(enemies.GetAllAssets()[1], enemies.Get(EnemyType.Fat));
        // GetElement answers a missing type with null, whereas Get throws.
        Assert.Null(enemies.GetElement(EnemyType.Long));
        Assert.Throws<KeyNotFoundException>(() => enemies.Get(EnemyType.Long));

        // Twice: a failed first lookup must leave no half-made index behind for the second.
        EnemyDatabase doubled = Enemies(EnemyType.Fat, EnemyType.Fat);
        Assert.Throws<ArgumentException>(() => doubled.Get(EnemyType.Fat));
        Assert.Throws<ArgumentException>(() => doubled.Get(EnemyType.Fat));
    }

    [Fact]
    public void A_random_pick_leaves_out_the_excluded() => Isolated.Run(_ =>
    {
        EnemyDatabase enemies = Enemies(EnemyType.Normal, EnemyType.Fat, EnemyType.Long);

        IEnumerable<EnemyType> picks = Enumerable.Range(0, 50).Select(_ => enemies.PickRandomElement([EnemyType.Fat]).Type);

        // Fifty draws make it practically certain that both allowed types turn up. Excluding all
        // types leaves nothing to pick and must throw.
        Assert.Equal([EnemyType.Normal, EnemyType.Long], picks.Distinct().Order());
        Assert.Throws<InvalidOperationException>(() => enemies.PickRandomElement(Enum.GetValues<EnemyType>()));
    });

    [Fact]
    public void A_black_list_repeats_its_last_boss() => Assert.Equal(
        EnemyType.Boss20007,
        new BlackListDatabase.BlackList { List = [EnemyType.Boss20003, EnemyType.Boss20007] }.GetItem(5));

    [Fact]
    public void Type_names_become_words()
    {
        Assert.Equal("AK 47", GunUtils.GetNameFromType(GunType.Ak47));
        // Gun and outfit names are split only before digits, so inner capitals stay joined and the
        // 1 sticks to SOLDIER. Enemy names are split at capitals as well.
        Assert.Equal("SPACESUPERSHOTGUN", GunUtils.GetNameFromType(GunType.SpaceSuperShotgun));
        Assert.Equal("WW 1SOLDIER", OutfitUtils.GetNameFromType(OutfitType.WW1Soldier));
        Assert.Equal("SEMI BOSS 01", EnemyUtils.GetNameFromType(EnemyType.SemiBoss01));
    }

    private static EnemyDatabase Enemies(params EnemyType[] types) =>
        new() { _assets = [.. types.Select(type => new EnemyInfo { _type = type })] };
}
