using PlovexTools.CameraManager.Scripts;

namespace Game;

/// <summary>Lifts the gameplay camera's target during a climb, to keep the player in view.</summary>
public sealed class FollowCamera : Component
{
    [Serialized] internal Transform _target = null!;
    [Serialized] internal ManagedVirtualCamera _managerCamera = null!;

    private Vector3? _offset;

    public Transform? Player { get; private set; }

    public bool EnableFollow { get; set; }

    /// <summary>Only the first player sets the distance to keep: a revived one is spawned far below the camera.</summary>
    public void SetPlayer(Transform player)
    {
        Player = player;
        _offset ??= player.Position - _target.Position;
    }

    public void Transition(float duration) => _managerCamera.Transition(duration);

    protected override void OnUpdate()
    {
        if (EnableFollow && Player.IsAlive() && _offset is { } offset)
            _target.Position = _target.Position with { Y = Player.Position.Y - offset.Y };
    }
}
