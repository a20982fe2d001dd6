/*
 * Checks the outfit and enemy catalogues against the enums, the art and the shop pages that refer
 * to them, and then the built characters in a running game. Each test runs in its own isolated
 * host, and those that need bodies or effects create a TestArena there.
 */
using Game;
using Game.Combat;
using Shop;
using TarnWick.Content;
using TarnWick.Content.Characters;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Physics;

namespace Tests;

public class CharacterCatalogueTests
{
    [Fact]
    public void Every_type_has_a_record_and_a_template_of_its_own_and_every_picture_is_worn() => Isolated.Run(_ =>
    {
        List<OutfitInfo> outfits = OutfitCatalogue.Database.GetAllAssets();
        List<EnemyInfo> enemies = [.. EnemyCatalogue.Normals.GetAllAssets(), .. EnemyCatalogue.Bosses.GetAllAssets()];
        CharacterSkin[] skins =
        [
            .. outfits.Select(outfit => outfit.Skin),
            .. enemies.Select(enemy => enemy.Prefab.GetComponentInChildren<CharacterSkin>()!),
        ];

        // Sorted lists are compared, not sets, so a type with two records fails as well as a type
        // with none.
        Assert.Equal(Enum.GetValues<OutfitType>(), outfits.Select(outfit => outfit.Type).Order());
        Assert.Equal(
            Enum.GetValues<EnemyType>().Except([EnemyType.Unknown]),
            enemies.Select(enemy => enemy.Prefab.Id.Type).Order());
        Assert.Distinct(outfits.Concat<Asset>(enemies).Select(record => record.Name));
        // Only the worn names are sorted here, so Art.Paths must itself come in ordinal order. A
        // picture worn by two skins appears twice and fails.
        Assert.Equal(
            Art.Paths.Where(path => path.Split('/')[0] is "Outfits" or "Enemies"),
            skins.SelectMany(skin => new[] { skin.Head.Sprite!.Name, skin.Body.Sprite!.Name }).Order(StringComparer.Ordinal));
    });

    [Fact]
    [LaunchesGame]
    public void Bullets_meet_the_skull_and_not_the_hat() => Isolated.Run(_ =>
    {
        var arena = new TestArena();

        Check(EnemyType.Normal, height: 1.04f, headWidth: 1.28f, headY: 1.508f);
        Check(EnemyType.Long, height: 1.5f, headWidth: 1.08f, headY: 1.968f);
        Check(EnemyType.Boss20006, height: 1.612f, headWidth: 1.984f, headY: 2.337f);

        void Check(EnemyType type, float height, float headWidth, float headY)
        {
            CharacterSkin skin = arena.Place(type).GetComponentInChildren<CharacterSkin>()!;
            Assert.Equal(height, skin.Body.Require<BoxCollider2D>().Size.Y, 0.001f);
            Assert.Equal(headWidth, skin.Head.Require<BoxCollider2D>().Size.X, 0.001f);
            Assert.Equal(headY, skin.Head.Transform.LocalPosition.Y, 0.001f);
            // The figure's only HeadTag must sit on the head's own object, the one whose collider
            // was measured above.
            Assert.Same(skin.Head.GameObject, Assert.Single(skin.GetComponentsInChildren<HeadTag>()).GameObject);
        }
    });

    [Fact]
    public void Every_boss_is_on_one_black_list_and_short_lists_come_first() => Isolated.Run(_ =>
    {
        List<EnemyType>[] lists = [.. EnemyCatalogue.BlackLists._blackLists.Select(list => list.List)];

        // Flattening keeps duplicates, so a boss on two lists fails just like a boss on none.
        Assert.Equal(Enum.GetValues<EnemyType>().Where(EnemyUtils.IsBoss), lists.SelectMany(list => list).Order());
        // Sorting the counts must change nothing: 1, 2, 2 passes and 2, 1 fails.
        Assert.Equal(lists.Select(list => list.Count).Order(), lists.Select(list => list.Count));
    });

    [Fact]
    public void Each_shop_page_is_earned_in_its_own_way() => Isolated.Run(_ =>
    {
        OutfitInfo[][] pages =
            [.. ShopUtils.ShopOutfitPanelInfo.Select(page => page.Select(OutfitCatalogue.Database.Get).ToArray())];
        // The first outfit of page 0 is left out, as it need not show an amount.
        OutfitInfo[] missions = [.. pages[0][1..], .. pages[1]];

        Assert.All(missions, mission => Assert.True(mission.ShowAmount));
        // Counts different conditions, not outfits, so two missions may share one as long as seven
        // remain.
        Assert.Equal(7, missions.DistinctBy(mission => mission.Condition).Count());
        Assert.All(pages[2..6].SelectMany(page => page), outfit => Assert.Equal(UnlockCondition.Money, outfit.Condition));
        Assert.All(pages[6], outfit => Assert.Equal(UnlockCondition.BlackList, outfit.Condition));
        Assert.All(pages[6], outfit => Assert.Equal(OutfitCategory.Legendary, outfit.Category));
    });

    [Fact]
    [LaunchesGame]
    public void Legendary_outfits_play_their_effects_and_leave_none_behind() => Isolated.Run(host =>
    {
        var arena = new TestArena();
        foreach (OutfitType outfit in ShopUtils.ShopOutfitPanelInfo[6])
        {
            TestProfile.Meta.EquippedOutfit = outfit;
            arena.SpawnPlayer();
            host.Step();
            arena.Player.Controller.ClimbFloor(arena.Flight(0));
            host.Run(2.8f);
            Skeleton move = Assert.Single(Loose());
            bool follows = move.AnimationOn(0) == "circle";
            // An effect that plays "circle" must be where the player is now, after the climb; any
            // other must be at the origin.
            Assert.Equal(follows ? arena.Player.Controller.Position : Vector2.Zero, move.Transform.Position.XY());

            arena.Player.Hp.Damage(new(1, Damage.DamageType.None));
            Assert.Contains(Loose(), effect => effect.Name == "Death(Clone)");
            host.Run(5.1f);
            // The move's effect and the death's must both be gone by now, or the next outfit would
            // find more than its own single effect.
            Assert.Empty(Loose());
        }

        // Takes only skeletons without a parent, so one that hangs under another object is not
        // counted as an effect.
        static IEnumerable<Skeleton> Loose() =>
            Scenes.FindComponents<Skeleton>().Where(effect => effect.Transform.Parent is null);
    });
}
