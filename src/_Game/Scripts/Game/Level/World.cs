namespace Game.Level;

/// <summary>The root of the level scene. It goes with that scene, and so does any call delayed on it.</summary>
public sealed partial class World : Component
{
    [Serialized] internal LevelBuilder _builder = null!;
    [Serialized] internal FollowCamera _cameraFollow = null!;

    public Player Player { get; internal set; } = null!;

    public LevelBuilder Builder => _builder;

    public FollowCamera CameraFollow => _cameraFollow;

    public void Initialise()
    {
        // The camera first: the staircase is laid out across what it shows.
        _cameraFollow.Transition(0);
        _builder.Build();
        _shopCamera.GameObject.SetActive(true);
    }

    public Vector2 GetPlayerSpawnPosition()
    {
        StairBuilder.StairData first = _builder.StairBuilder.Stairs[0].Data;
        return new(0, first.StartPosition.Y - 3 * first.Direction.Y);
    }

    public Vector2 GetPlayerRotation() => _builder.GetFirstStairDirection();
}
