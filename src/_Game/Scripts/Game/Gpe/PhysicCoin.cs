/*
 * Turns a piece of debris into one coin for the player. OnEnable starts both a watch on the
 * player's distance and a time limit, and the first contact adds a shorter timer. They all call
 * PlayCollect, which takes the coin out of the physics and starts MoveToTransform; that routine
 * ends in Collect, which pays and returns the coin to the pool.
 */
using ObjectPooling;
using PlovexTools.AudioManager;
using TarnWick.Engine.Physics;

namespace Game;

/// <summary>A coin that flies to the player once it has bounced, passed near the player, or been out too long.</summary>
public sealed class PhysicCoin : PhysicParticle
{
    public const float MAGNET_RADIUS = 0.5f;
    public const float TRESHOLD_RADIUS = 0.2f;
    public const float MAGNET_SPEED = 30;

    private const float CollectLimit = 2;

    [Serialized] internal AudioData? _collectSound;

    private bool _isCollecting;

    protected override float DragOnGround => 0.3f;

    private static Player Player => Game.LevelController.World.Player;

    /// <summary>Starts the flight to the player. A coin flies only once.</summary>
    public void PlayCollect()
    {
        if (_isCollecting)
            return;

        // Set before the flight starts, so that the timers still pending find it and return.
        _isCollecting = true;
        // A kinematic body without a collider is neither pulled down nor stopped by the steps
        // while the routine moves it.
        Rigidbody.Kind = BodyKind.Kinematic;
        Rigidbody.Velocity = Vector2.Zero;
        Collider.Enabled = false;

        Transform target = Player.Controller.Transform;
        // The duration is fixed at the start: 6 units at speed 30 take 0.2 seconds, even if the
        // player moves on meanwhile.
        StartRoutine(MoveToTransform(target, DistanceTo(target.Position.XY()) / MAGNET_SPEED, Collect));
    }

    public void Collect()
    {
        Player.CollectCoint(1, CurrencyData.EconomyLocation.LevelCollectible);
        _collectSound.PlayIfSet();
        GameObjectPool.Release(GameObject);
    }

    /// <summary>Follows a moving target. The flight also ends, with its callback, when the target is destroyed.</summary>
    public IEnumerator<Wait> MoveToTransform(Transform target, float duration, Action? callback)
    {
        Vector3 start = Transform.Position;
        for (float elapsed = 0; target.IsAlive(); elapsed += Time.Delta)
        {
            // Once the time is up the coin sits on the target, so the distance test below ends the
            // loop. A duration of 0 takes this branch at once and is never divided by.
            Transform.Position = elapsed < duration ? Vector3.Lerp(start, target.Position, elapsed / duration) : target.Position;
            if (DistanceTo(target.Position.XY()) < TRESHOLD_RADIUS)
                break;
            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }

    protected override void OnEnable()
    {
        // Pooled coins are reused, and the watch started next would stop at once on a flag left
        // from the last flight.
        _isCollecting = false;
        StartRoutine(WatchForPlayer());
        this.Delay(CollectLimit, PlayCollect);
    }

    protected override void OnHitGround()
    {
        base.OnHitGround();
        this.Delay(0.2f, PlayCollect);
    }

    private IEnumerator<Wait> WatchForPlayer()
    {
        // Stops at the first contact, because OnHitGround's timer then takes over.
        while (!HasHit && !_isCollecting)
        {
            if (DistanceTo(Player.Controller.Center) < MAGNET_RADIUS)
                PlayCollect();
            yield return Wait.Seconds(0.1f);
        }
    }

    private float DistanceTo(Vector2 point) => Vector2.Distance(Transform.Position.XY(), point);
}
