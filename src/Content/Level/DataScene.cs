/*
 * Describes the scene named Data: Build makes one template object with a BasicSceneLevel and a
 * SceneDataLoader, hands the loader the boss, gun, outfit, black list and stair databases, and
 * returns it beside the music player, which is an object of its own.
 */
using Game;
using TarnWick.Content.Characters;
using TarnWick.Content.Guns;

namespace TarnWick.Content.Level;

/// <summary>The scene that is loaded once and stays: the databases, and the music.</summary>
public static class DataScene
{
    public static SceneDefinition Definition { get; } = new("Data", Build);

    private static IEnumerable<GameObject> Build()
    {
        GameObject data = GameObject.Template("Data");
        data.Add<BasicSceneLevel>();
        data.Add(new SceneDataLoader
        {
            _bossDatabase = EnemyCatalogue.Bosses,
            _gunDatabase = GunCatalogue.Database,
            _outfitDatabase = OutfitCatalogue.Database,
            _blackListDatabase = EnemyCatalogue.BlackLists,
            _stairDatabase = Stairs.Database,
        });

        return [data, Sounds.MusicPlayer()];
    }
}
