using Game.Combat;

namespace Game.Level;

/// <summary>The root of the level scene. It goes with that scene, and so does any call delayed on it.</summary>
public sealed partial class World : Component
{
    [Serialized] internal LevelBuilder _builder = null!;
    [Serialized] internal Player _playerPrefab = null!;
    [Serialized] internal FollowCamera _cameraFollow = null!;
    [Serialized] internal EnemyProvider _enemyProvider = null!;
    [Serialized] internal EnemyProvider _bossProvider = null!;

    /// <summary>Null until the level starts. A revive replaces it.</summary>
    public Player Player { get; internal set; } = null!;

    public EnemyProvider EnemyProvider => _enemyProvider;

    public EnemyProvider BossProvider => _bossProvider;

    public LevelBuilder Builder => _builder;

    public FollowCamera CameraFollow => _cameraFollow;

    public void Initialise()
    {
        // The camera first: the staircase is laid out across what it shows.
        _cameraFollow.Transition(0);
        _builder.Build();
        _shopCamera.GameObject.SetActive(true);
    }

    public void SpawnPlayer()
    {
        if (Player.IsAlive())
            Player.GameObject.Destroy();

        Player = _playerPrefab.Clone();
        Player.Controller.Warp(GetPlayerSpawnPosition());
        Player.Controller.Rotate(GetPlayerRotation());
        Player.Suitup();
        _cameraFollow.SetPlayer(Player.Transform);
    }

    public Vector2 GetPlayerSpawnPosition()
    {
        StairBuilder.StairData first = _builder.StairBuilder.Stairs[0].Data;
        return new(0, first.StartPosition.Y - 3 * first.Direction.Y);
    }

    public Vector2 GetPlayerRotation() => _builder.GetFirstStairDirection();
}
