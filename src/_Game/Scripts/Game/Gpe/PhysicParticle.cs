/*
 * Throws pooled debris and lets it settle on the stairs. DirectionalBlast fetches each piece,
 * throws it, gives it a colour and size, and registers it with StairPhysicManager. The first
 * contact after a throw reaches OnHitGround, which subclasses may extend, and OnDisable takes the
 * piece off the manager's books again.
 */
using Game.Level;
using ObjectPooling;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>A pooled piece of debris that comes to rest on the steps of the floor where it was thrown.</summary>
public class PhysicParticle : Component, IFloorPhysicObject, ICollisionListener2D
{
    public const float LIFE_TIME = 120;

    /// <summary>How far from the centre of a blast its pieces start.</summary>
    private const float BlastRadius = 0.5f;

    [Serialized] internal Vector2 _projectionForceRange = new(300, 400);
    [Serialized] internal Vector2 _sizeRange = new(0.8f, 1.1f);

    /// <summary>In degrees, with 90 along the blast's normal.</summary>
    [Serialized] internal Vector2 _spreadAngleRange = new(0, 180);

    public Body2D Rigidbody => field ??= Require<Body2D>();

    protected Collider2D Collider => field ??= Require<Collider2D>();

    /// <summary>Whether it has touched anything since it was thrown.</summary>
    protected bool HasHit { get; private set; }

    /// <summary>
    /// Applied at the first contact; in flight the drag is 0. PhysicCoin lowers it to slide
    /// further.
    /// </summary>
    protected virtual float DragOnGround => 1;

    public static PhysicParticle[] DirectionalBlast(
        PhysicParticle template, Color color, Vector2 position, Vector2 normal, int count)
    {
        var pieces = new PhysicParticle[count];
        for (int i = 0; i < count; i++)
        {
            // A draw of 90 leaves the normal unturned, while 0 and 180 turn it a quarter either
            // way. The default range thus fills the half circle on the normal's side.
            Vector2 offset = normal.Rotated(90 - Rng.Range(template.GetProjectionAngleRange())) * BlastRadius;
            PhysicParticle piece = pieces[i] = GameObjectPool.GetAt(template, (position + offset).ToVector3());
            // The piece flies straight away from the centre. Normalizing keeps BlastRadius out of
            // the force.
            piece.Throw(offset.Normalized());
            piece.SetColor(color);
            piece.SetRandomSize();
            StairPhysicManager.AddPhysicItemToCurrentFloor(piece);
        }

        return pieces;
    }

    public void Throw(Vector2 direction)
    {
        // The piece may come from the pool, so the marks of its last use are cleared first. It
        // must also be dynamic before the force is added, since a static body does not respond to
        // one.
        HasHit = false;
        Rigidbody.Drag = 0;
        Rigidbody.Velocity = Vector2.Zero;
        SetStatic(false);
        Rigidbody.AddForce(direction * Rng.Range(_projectionForceRange));
        this.ReleaseWithDelay(LIFE_TIME);
    }

    public void SetStatic(bool isStatic)
    {
        Rigidbody.Kind = isStatic ? BodyKind.Static : BodyKind.Dynamic;
        // A piece at rest gives up its collider too, so nothing touches it until it is dynamic
        // again.
        Collider.Enabled = !isStatic;
    }

    public void SetLayer(int layer) => GameObject.Layer = layer;

    public void SetSize(float size) => Transform.LocalScale = new(size);

    public void SetRandomSize() => SetSize(Rng.Range(_sizeRange));

    public void SetColor(Color color) => Require<SpriteRenderer>().Color = color;

    public Vector2 GetProjectionAngleRange() => _spreadAngleRange;

    public void OnCollisionEnter(Collision2D collision)
    {
        // Later contacts are ignored, so OnHitGround runs once for each throw.
        if (HasHit)
            return;

        HasHit = true;
        OnHitGround();
    }

    protected virtual void OnHitGround() => Rigidbody.Drag = DragOnGround;

    protected override void OnDisable()
    {
        // Throw clears this too, but PhysicCoin starts a watch on enabling that would end at once
        // on an old true.
        HasHit = false;
        // Keeps the manager from handling a piece that is back in the pool.
        StairPhysicManager.RemovePhysicItem(this);
    }
}
