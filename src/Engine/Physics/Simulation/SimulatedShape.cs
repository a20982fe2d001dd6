using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace TarnWick.Engine.Physics.Simulation;

/// <summary>Keeps a collider and a shape of the solver together. A trigger's shape is never handed to the solver.</summary>
internal sealed class SimulatedShape(Collider2D collider)
{
    /// <summary>A change of outline below this is rounding noise.</summary>
    private const float Tolerance = 2e-4f;

    private const float MinArea = 1e-6f;

    private readonly Fixture _fixture =
        new(collider is CircleCollider2D ? new CircleShape(1, 1) : new PolygonShape(PolygonTools.CreateRectangle(1, 1), 1));

    private SimulatedBody? _holder;

    /// <summary>Takes the square from -1 to 1, or the unit circle, into the holder's space.</summary>
    private Matrix3x2 _outline;

    private float _area;

    /// <summary>Goes up whenever the shape leaves play.</summary>
    public int Stint { get; private set; }

    public float SolidArea => IsSolid ? _area : 0;

    private bool IsSolid => _fixture.Body is not null;

    private SimulatedBody OwnHolder => field ??= new(collider.Transform, owner: null);

    /// <summary>Takes over what the game has changed. The bodies have done so already.</summary>
    public void Follow()
    {
        Body2D? body = collider.Body;
        if (body is { IsInPlay: false } || MathF.Abs(Stretch().GetDeterminant()) < MinArea)
        {
            Detach();
            return;
        }

        SimulatedBody holder = body?.Simulated ?? OwnHolder;
        if (holder != _holder || collider.IsTrigger == IsSolid)
            Detach();
        if (body is null)
            holder.Follow();

        Matrix3x2 outline = OutlineIn(holder);
        bool isNew = _holder is null, hasChanged = isNew || Differ(outline, _outline);
        if (hasChanged)
            Reshape(outline);
        if (isNew)
            Attach(holder);
        if (IsSolid)
            FollowSurface();
        if (hasChanged)
            holder.ShapesChanged();
    }

    public void Detach()
    {
        if (_holder is not { } holder)
            return;

        Stint++;
        _holder = null;
        _fixture.Body?.Remove(_fixture);
        holder.Remove(this);

        // The solver's spare nodes go on pointing at the fixture, and would keep a whole unloaded level alive through it.
        _fixture.Tag = null;
    }

    public void SetDensity(float density) => _fixture.Shape.Density = density;

    public RayHit2D? Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        if (_holder is null)
            return null;

        var pose = _holder.Native.GetTransform();
        RayCastInput ray = new() { Point1 = origin.ToSolver(), Point2 = (origin + direction).ToSolver(), MaxFraction = distance };
        return _fixture.Shape.RayCast(out RayCastOutput hit, ref ray, ref pose, 0)
            ? new(collider, origin + direction * hit.Fraction, hit.Normal.ToEngine(), hit.Fraction)
            : null;
    }

    public bool Senses(SimulatedShape other)
    {
        if (_holder is null || other._holder is null || _holder == other._holder || (_holder.IsStatic && other._holder.IsStatic))
            return false;

        var (poseA, poseB) = (_holder.Native.GetTransform(), other._holder.Native.GetTransform());
        Manifold touch = default;
        switch (_fixture.Shape, other._fixture.Shape)
        {
            case (PolygonShape a, PolygonShape b): Collision.CollidePolygons(ref touch, a, ref poseA, b, ref poseB); break;
            case (PolygonShape a, CircleShape b): Collision.CollidePolygonAndCircle(ref touch, a, ref poseA, b, ref poseB); break;
            case (CircleShape a, CircleShape b): Collision.CollideCircles(ref touch, a, ref poseA, b, ref poseB); break;
            default: return other.Senses(this);
        }

        return touch.PointCount > 0;
    }

    private static bool Differ(Matrix3x2 a, Matrix3x2 b)
    {
        Matrix3x2 change = a - b;
        return new Vector4(change.M11, change.M12, change.M21, change.M22).Length() + change.Translation.Length() > Tolerance;
    }

    private void Attach(SimulatedBody holder)
    {
        _holder = holder;
        _fixture.Tag = collider;
        holder.Add(this);
        if (!collider.IsTrigger)
            holder.Native.Add(_fixture);
    }

    private void FollowSurface()
    {
        int layer = collider.GameObject.Layer;
        _fixture.CollisionCategories = (Category)LayerMask.Of(layer).Bits;
        _fixture.CollidesWith = (Category)LayerMatrix.MetBy(layer).Bits;
        _fixture.Friction = collider.Friction;
        _fixture.Restitution = collider.Bounciness;
    }

    private Matrix3x2 Stretch() => Matrix3x2.CreateScale(collider.Extents) * collider.Transform.Projection;

    private Matrix3x2 OutlineIn(SimulatedBody holder)
    {
        // The two positions are subtracted first: far from the origin, rounding would otherwise pass for a change.
        Matrix3x2 projection = collider.Transform.Projection, outline = Stretch();
        outline.Translation = projection.Translation - holder.Origin + Vector2.TransformNormal(collider.Offset, projection);
        return outline * Matrix3x2.CreateRotation(-holder.Native.Rotation);
    }

    /// <summary>In place, because a character's colliders turn against its body in every step of a somersault.</summary>
    private void Reshape(Matrix3x2 outline)
    {
        _outline = outline;
        Vector2 center = outline.Translation, across = new(outline.M11, outline.M12), up = new(outline.M21, outline.M22);
        if (_fixture.Shape is CircleShape circle)
        {
            circle.Position = center.ToSolver();
            circle.Radius = MathF.Max(across.Length(), up.Length());
            _area = MathF.PI * circle.Radius * circle.Radius;
            return;
        }

        // The corners must run anticlockwise, also when mirrored.
        float determinant = outline.GetDeterminant();
        up *= Maths.Sign(determinant);
        _area = 4 * MathF.Abs(determinant);

        var box = (PolygonShape)_fixture.Shape;
        ReadOnlySpan<Vector2> corners = [-across - up, across - up, across + up, up - across];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 edge = corners[(i + 1) % corners.Length] - corners[i];
            box.Vertices[i] = (center + corners[i]).ToSolver();
            box.Normals[i] = Vector2.Normalize(new(edge.Y, -edge.X)).ToSolver();
        }
    }
}
