/*
 * Builds the objects of a level scene: a main camera, and a World object that carries the level
 * builder, the enemy providers and the other views. The templates come from the catalogues, and
 * World holds the references that join the parts.
 */
using Game;
using Game.Combat;
using Game.Level;
using PlovexTools.CameraManager.Scripts;
using TarnWick.Content.Characters;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Level;

/// <summary>The scene that every level is built in. The player starts at its origin.</summary>
public static class LevelScene
{
    public static SceneDefinition Definition { get; } = new("Level", Build);

    private static IEnumerable<GameObject> Build()
    {
        Camera main = LevelCameras.Main();

        GameObject root = GameObject.Template("World");
        root.Add<BasicSceneLevel>();
        // Made before the views that need it: the gameplay view follows this transform and the
        // share camera is its child, so both go where it goes.
        Transform target = root.AddChild("Camera target").Transform;
        ManagedVirtualCamera gameplay = LevelCameras.Gameplay(root, target, main);
        // Two EnemyProviders sit on this one object, so these fields tell them apart where a
        // lookup by type could not.
        root.Add(new World
        {
            _builder = root.Add(new LevelBuilder
            {
                _levelElements = new() { StepPrefab = Stairs.Step },
                _spriteLibrary = [.. Props.Themes],
                _levelPropsLibrary = Props.Templates,
            }),
            _playerPrefab = PlayerTemplate.Player,
            _enemyProvider = root.Add(new EnemyProvider { _dataBase = EnemyCatalogue.Normals }),
            _bossProvider = root.Add(new EnemyProvider { _dataBase = EnemyCatalogue.Bosses }),
            _cameraFollow = root.Add(new FollowCamera { _target = target, _managerCamera = gameplay }),
            _gameplayVCam = gameplay,
            _shopVCam = LevelCameras.Shop(root),
            _shopCamera = LevelCameras.ShopOverlay(root),
            _shareCamera = LevelCameras.ShareOverlay(target.GameObject),
        });

        return [main.GameObject, root];
    }
}
