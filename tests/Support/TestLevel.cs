using Game;
using Game.Level;
using TarnWick.Content.Level;

namespace Tests;

/// <summary>The real level scene without the boot sequence around it. The profile must be loaded.</summary>
public static class TestLevel
{
    /// <summary>A new profile over the game's own databases, which a player needs for its gun and outfit.</summary>
    public static void LoadRealProfile()
    {
        TestProfile.LoadSaves();
        TestServices.StartSound();
        TestServices.StartTouches();
        Scenes.Load(Scenes.Register(DataScene.Definition));
        TestProfile.Meta.NewSaveSetup();
    }

    /// <summary>Replaces the level scene, as a reload does, and builds that level's staircase in it.</summary>
    public static World Build(int level = 0)
    {
        World world = Load(level);
        world.Initialise();
        return world;
    }

    /// <summary>As <see cref="Build"/>, leaving the world unbuilt.</summary>
    public static World Load(int level = 0)
    {
        Game.Game.Settings.StairDatabase = Stairs.Database;
        Progression.Level.Set(level, sync: true);
        int index = Scenes.BuildIndexOf(LevelScene.Definition.Name);
        Scenes.Load(index < 0 ? Scenes.Register(LevelScene.Definition) : index, SceneLoadMode.Single);
        return Scenes.FindComponents<World>()[0];
    }
}
