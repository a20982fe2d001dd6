using TarnWick.Engine.Physics;

namespace Game.Combat;

/// <summary>A bullet that is lobbed onto the point that the gun aims at.</summary>
public sealed class BalisticBullet : Bullet
{
    /// <summary>The degrees by which the throw is steeper than the aim.</summary>
    private const float Loft = 45;

    /// <summary>A higher aim is thrown no steeper than this one, or the shell would go straight up.</summary>
    private const float MaxElevation = 35;

    private const float OpenRange = 20;
    private const float PointBlankSpeed = 2;
    private const float GraceTime = 0.1f;

    [Serialized] internal float _torque = 6;

    public override float TimeToWaitForResult() => 2;

    /// <summary>The arc decides the speed: <paramref name="speed"/> plays no part.</summary>
    public override void Throw(Vector2 direction, float speed)
    {
        direction = direction.Normalized();
        RayHit2D? hit = Gun.FindObstacle(Transform.Position.XY(), direction);
        if (hit.HasValue)
            Logger.Info($"hit {hit.Value.Collider}");

        float elevation = Vectors.Angle(direction.ToVector3(), new(direction.X, 0, 0));
        float capped = MathF.Min(elevation, MaxElevation);
        Logger.Info($"angle {capped}");

        float gravity = -Physics2D.Gravity.Y * Body.GravityScale;
        float launchAngle = (capped + Loft) * Maths.DegreesToRadians;
        float launchSpeed = SpeedToReach(Vector2.UnitX.Rotated(elevation) * (hit?.Distance ?? OpenRange), launchAngle, gravity);
        Vector2 velocity = direction.Rotated((capped + Loft - elevation) * Maths.Sign(direction.X)) * launchSpeed;

        // A physics step applies all its gravity before it moves, which would leave a long lob half a unit short.
        Launch(velocity + Vector2.UnitY * gravity * Time.FixedStep / 2);
        Body.AddTorque(_torque);

        float flightTime = 2 * launchSpeed * MathF.Sin(launchAngle) / gravity;
        this.Delay(MathF.Min(flightTime + GraceTime, TimeToWaitForResult()), SkipResultWait);
    }

    private static float SpeedToReach(Vector2 target, float radians, float gravity)
    {
        float cosine = MathF.Cos(radians);
        float divisor = target.X * MathF.Sin(2 * radians) - 2 * target.Y * cosine * cosine;
        return divisor > 1e-5f ? MathF.Sqrt(gravity * target.X * target.X / divisor) : PointBlankSpeed;
    }
}
