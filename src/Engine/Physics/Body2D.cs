using TarnWick.Engine.Physics.Simulation;

namespace TarnWick.Engine.Physics;

/// <summary>A rigid body on the xy plane, made of the colliders on and below its object. Switching it off stops it.</summary>
public sealed class Body2D : Component
{
    [field: Serialized]
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                Stop();
        }
    }

    /// <summary>Whatever the area of the colliders.</summary>
    [field: Serialized]
    public float Mass
    {
        get;
        set => field = MathF.Max(value, 0.0001f);
    } = 1;

    [field: Serialized] public float GravityScale { get; set; } = 1;

    /// <summary>The share of the velocity that is lost, per second.</summary>
    [field: Serialized] public float Drag { get; set; }

    [field: Serialized] public float AngularDrag { get; set; } = 0.05f;

    /// <summary>While false, the body and its colliders are out of play and the object just follows its parent.</summary>
    [field: Serialized] public bool IsSimulated { get; set; } = true;

    /// <summary>Tests the whole path of each step, so that a bullet cannot pass through anything. Costly.</summary>
    [field: Serialized] public bool IsContinuous { get; set; }

    /// <summary>In units a second; a step cuts it to 100.</summary>
    public Vector2 Velocity
    {
        get;

        // Refused here, where the stack names the culprit: inside the solver it would spoil other bodies too.
        set => field = float.IsFinite(value.X + value.Y) ? value : throw new ArgumentException($"{Name} cannot move at {value}.");
    }

    /// <summary>In degrees a second, anticlockwise as seen on the screen.</summary>
    public float AngularVelocity { get; set; }

    internal SimulatedBody Simulated => field ??= new(Transform, this);

    internal bool IsInPlay => IsSimulated && IsActiveAndEnabled;

    internal Vector2 PendingForce { get; private set; }

    internal float PendingTorque { get; private set; }

    /// <summary>Acts for the next fixed step, if the body is dynamic by then.</summary>
    public void AddForce(Vector2 force) => PendingForce += force;

    /// <inheritdoc cref="AddForce"/>
    public void AddTorque(float torque) => PendingTorque += torque;

    /// <summary>Changes the velocity of a dynamic body at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <inheritdoc cref="AddImpulse"/>
    public void AddAngularImpulse(float impulse)
    {
        if (Kind != BodyKind.Dynamic || !IsInPlay)
            return;

        // The inertia depends on the colliders as they are now.
        World2D.FollowScene();
        AngularVelocity += impulse / Simulated.Inertia * Maths.RadiansToDegrees;
    }

    internal void ClearForces() => (PendingForce, PendingTorque) = (Vector2.Zero, 0);

    protected override void OnEnable() => World2D.Bodies.Add(this);

    protected override void OnDisable()
    {
        World2D.Bodies.Remove(this);
        Simulated.Leave();
        Stop();
    }

    private void Stop()
    {
        (Velocity, AngularVelocity) = (Vector2.Zero, 0);
        ClearForces();
    }
}
