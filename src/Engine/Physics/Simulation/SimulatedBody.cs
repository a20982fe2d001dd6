using nkast.Aether.Physics2D.Dynamics;

namespace TarnWick.Engine.Physics.Simulation;

/// <summary>Keeps a transform and a body of the solver together. Scale and mirroring go into the shapes, not the body.</summary>
/// <param name="transform">What it follows and moves.</param>
/// <param name="owner">Null for the static holder of a collider without a body.</param>
internal sealed class SimulatedBody(Transform transform, Body2D? owner)
{
    private readonly List<SimulatedShape> _shapes = [];

    /// <summary>The transform's version when the two last agreed. Any other means that the game has moved it.</summary>
    private int _agreedVersion;

    /// <summary>The rotation at angle 0, which keeps a half turn about y through any spin.</summary>
    private Quaternion _unturned;

    private (Vector2 Position, float Angle) _beforeStep;
    private int _endedStep;

    /// <summary>The mass that was last spread over the shapes; 0 when they have changed since.</summary>
    private float _spreadMass;

    public Body Native { get; } = new() { IgnoreCCD = true };

    public bool IsStatic => Native.BodyType == BodyType.Static;

    public Vector2 Origin => transform.Position.XY();

    /// <summary>About the centre of mass.</summary>
    public float Inertia
    {
        get
        {
            SpreadMass();
            return Native.Inertia - Native.Mass * Native.LocalCenter.LengthSquared();
        }
    }

    private bool IsInWorld => Native.World is not null;

    private (Vector2 Position, float Angle) Pose => (Native.Position.ToEngine(), Native.Rotation);

    public void Add(SimulatedShape shape) => _shapes.Add(shape);

    public void Remove(SimulatedShape shape)
    {
        _shapes.Remove(shape);
        _spreadMass = 0;
        if (owner is null)
            Leave();
    }

    public void ShapesChanged()
    {
        _spreadMass = 0;
        Place(Pose.Position, Pose.Angle);
    }

    /// <summary>Enters the world if need be, and takes over what the game has changed.</summary>
    public void Follow()
    {
        bool isNew = !IsInWorld;
        if (isNew)
        {
            World2D.Solver.Add(Native);
            if (owner is not null)
                transform.DrawShift ??= ShiftBetweenSteps;
        }

        BodyType type = owner?.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (type != Native.BodyType)
            (Native.BodyType, _spreadMass) = (type, 0);

        if (!isNew && transform.Version == _agreedVersion)
            return;

        Matrix3x2 projection = transform.Projection;
        float angle = MathF.Atan2(projection.M12, projection.M11);
        Place(projection.Translation, angle);
        _unturned = TurnAboutZ(-angle) * transform.Rotation;
        _beforeStep = Pose;
        _agreedVersion = transform.Version;
    }

    public void Leave()
    {
        while (_shapes is [.., SimulatedShape last])
            last.Detach();
        if (IsInWorld)
            World2D.Solver.Remove(Native);
    }

    public void BeginStep()
    {
        _beforeStep = Pose;
        if (IsInWorld && !IsStatic)
            PushMotion(owner!);
        owner!.ClearForces();
    }

    /// <summary>Moves the transform to where the step has left the body.</summary>
    public void EndStep()
    {
        if (_endedStep == World2D.StepCount)
            return;

        // Ancestors first, or their move would carry this one off its place again.
        _endedStep = World2D.StepCount;
        if (transform.Parent?.GetComponentInParent<Body2D>() is { IsActiveAndEnabled: true } above)
            above.Simulated.EndStep();
        if (!IsInWorld || IsStatic)
            return;

        owner!.Velocity = Native.LinearVelocity.ToEngine();
        owner.AngularVelocity = Native.AngularVelocity * Maths.RadiansToDegrees;
        bool wasCarriedOff = owner.Kind == BodyKind.Dynamic && transform.Version != _agreedVersion;
        if (Pose == _beforeStep && !wasCarriedOff)
            return;

        transform.SetPositionAndRotation(Pose.Position.ToVector3(transform.Position.Z), TurnAboutZ(Pose.Angle) * _unturned);
        _agreedVersion = transform.Version;
    }

    private static Quaternion TurnAboutZ(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    private Matrix3x2? ShiftBetweenSteps()
    {
        if (!IsInWorld || !owner!.IsSimulated || transform.Version != _agreedVersion)
            return null;
        if (Pose == _beforeStep)
            return owner.Kind == BodyKind.Dynamic ? Matrix3x2.Identity : null;

        float lag = 1 - Time.StepFraction;
        Matrix3x2 shift = Matrix3x2.CreateRotation((_beforeStep.Angle - Pose.Angle) * lag, Pose.Position);
        shift.Translation += (_beforeStep.Position - Pose.Position) * lag;
        return shift;
    }

    private void Place(Vector2 position, float angle)
    {
        Native.SetTransform(position.ToSolver(), angle);
        Native.Awake = true;

        // Whatever sleeps on this body would stay in the air.
        for (var edge = Native.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    private void PushMotion(Body2D body)
    {
        SpreadMass();
        Native.IsBullet = body.IsContinuous;
        Native.IgnoreCCD = !body.IsContinuous;
        Native.LinearDamping = body.Drag;
        Native.AngularDamping = body.AngularDrag;
        Native.LinearVelocity = body.Velocity.ToSolver();
        Native.AngularVelocity = body.AngularVelocity * Maths.DegreesToRadians;

        // Any force wakes a body, so one that is at rest gets no gravity.
        if (Native.Awake || body.PendingForce != Vector2.Zero || body.PendingTorque != 0)
        {
            Native.ApplyForce((body.PendingForce + Physics2D.Gravity * body.GravityScale * body.Mass).ToSolver());
            Native.ApplyTorque(body.PendingTorque);
        }
    }

    /// <summary>Through density, so that the solver works out the centre and the inertia.</summary>
    private void SpreadMass()
    {
        if (owner!.Kind != BodyKind.Dynamic || _spreadMass == owner.Mass)
            return;

        _spreadMass = owner.Mass;
        float area = 0;
        foreach (SimulatedShape shape in _shapes)
            area += shape.SolidArea;
        foreach (SimulatedShape shape in _shapes)
            shape.SetDensity(area > 0 ? owner.Mass / area : 0);
        Native.ResetMassData();

        // Without a solid shape it must still be able to spin.
        if (area == 0)
            (Native.Mass, Native.Inertia) = (owner.Mass, owner.Mass);
    }
}
