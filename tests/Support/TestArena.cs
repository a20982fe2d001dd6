/*
 * Sets up a level in which tests place the characters by hand. The constructor loads a profile,
 * puts the full catalogues in the settings, starts sound and touches, loads the world, starts the
 * level and spawns a player; Place then adds enemies to chosen flights. The steps share the static
 * game settings and the one World, so their order matters.
 */
using Game;
using Game.Level;
using TarnWick.Content;
using TarnWick.Content.Characters;
using TarnWick.Content.Guns;

namespace Tests;

/// <summary>The real characters on a real staircase, with no combat loop to move them.</summary>
public sealed class TestArena
{
    public TestArena(int level = 0, OutfitType outfit = OutfitType.Classic)
    {
        // Comes first because it also fills the settings with bare databases, which would
        // otherwise replace the catalogues set below.
        TestProfile.Load();
        TestProfile.Meta.EquippedOutfit = outfit;
        Game.Game.Settings.GunDatabase = GunCatalogue.Database;
        Game.Game.Settings.OutfitDatabase = OutfitCatalogue.Database;
        Game.Game.Settings.BossDatabase = EnemyCatalogue.Bosses;
        Game.Game.Settings.BlackList = EnemyCatalogue.BlackLists;
        GameLayers.SetUp();
        TestServices.StartSound();
        TestServices.StartTouches();

        World = TestLevel.Load(level);
        Game.Game.StartLevel();
        SpawnPlayer();
    }

    public World World { get; }

    public Player Player => World.Player;

    public StairBuilder.StairData Flight(int index) => World.Builder.StairBuilder.Stairs[index].Data;

    public void SpawnPlayer()
    {
        // On a later call the old player is only switched off, and a fresh clone takes its place
        // in the world.
        World.Player?.GameObject.SetActive(false);
        World.Player = PlayerTemplate.Player.Clone();
        Player.Suitup();
        Player.Controller.Rotate(Flight(0).Direction);
    }

    /// <summary>On the landing of a flight, facing down it, with that floor as the current one.</summary>
    public Enemy Place(EnemyType type, int flight = 1)
    {
        // The current floor is shared: placing another enemy on a different flight moves it again.
        StairPhysicManager.ChangeFloorIndex(flight);
        World.Builder.RefreshStairColliders(flight);
        Enemy enemy = (EnemyUtils.IsBoss(type) ? EnemyCatalogue.Bosses : EnemyCatalogue.Normals).Get(type).Prefab.Clone();
        enemy.Controller.Warp(Flight(flight).GetEnemyPosition());
        enemy.Controller.Rotate(-Flight(flight).Direction);
        return enemy;
    }
}
