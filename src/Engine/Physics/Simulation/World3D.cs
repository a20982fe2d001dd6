/*
 * Compares the listed boxes pairwise at each step and tells their game objects how an overlap
 * stands. Step gathers the overlapping pairs in Pairs, and only after the last comparison has them
 * delivered through Tell. Tell picks the trigger or the collision listeners, and for a collision's
 * start works out contact points from the same intersection that Step tested.
 */
namespace TarnWick.Engine.Physics.Simulation;

/// <summary>Reports overlaps of boxes. Nothing is ever moved.</summary>
internal static class World3D
{
    private static readonly Overlaps<BoxCollider3D> Pairs = new(Tell);

    public static List<BoxCollider3D> Colliders { get; } = [];

    public static void Step()
    {
        for (int i = 0; i < Colliders.Count; i++)
        {
            // Starting past i takes each pair once and never sets a box against itself.
            for (int j = i + 1; j < Colliders.Count; j++)
            {
                (BoxCollider3D a, BoxCollider3D b) = (Colliders[i], Colliders[j]);
                (Vector3 min, Vector3 max) = Intersect(a, b);
                // Boxes that merely touch count too: spans 0 to 2 and 2 to 3 give min = max = 2.
                // Boxes on the same object are ignored.
                if (Vector3.LessThanOrEqualAll(min, max) && a.GameObject != b.GameObject
                    && LayerMatrix.Meet(a.GameObject.Layer, b.GameObject.Layer))
                    Pairs.Add(a, b);
            }
        }

        Pairs.Deliver();
    }

    private static (Vector3 Min, Vector3 Max) Intersect(BoxCollider3D a, BoxCollider3D b) => (
        Vector3.Max(a.WorldCenter - a.WorldExtents, b.WorldCenter - b.WorldExtents),
        Vector3.Min(a.WorldCenter + a.WorldExtents, b.WorldCenter + b.WorldExtents));

    private static void Tell(BoxCollider3D own, BoxCollider3D other, OverlapPhase phase)
    {
        // One trigger is enough to make the pair a trigger pair. Two solid boxes hear of enter and
        // exit, but nothing of a stay.
        if (own.IsTrigger || other.IsTrigger)
        {
            own.GameObject.Notify<ITriggerListener3D, BoxCollider3D>(other, phase switch
            {
                OverlapPhase.Enter => static (listener, box) => listener.OnTriggerEnter(box),
                OverlapPhase.Stay => static (listener, box) => listener.OnTriggerStay(box),
                _ => static (listener, box) => listener.OnTriggerExit(box),
            });
        }
        else if (phase == OverlapPhase.Enter)
        {
            own.GameObject.Notify<ICollisionListener3D, Collision3D>(
                new(other, Contacts(own, other)), static (listener, collision) => listener.OnCollisionEnter(collision));
        }
        else if (phase == OverlapPhase.Exit)
        {
            own.GameObject.Notify<ICollisionListener3D, Collision3D>(
                new(other, []), static (listener, collision) => listener.OnCollisionExit(collision));
        }
    }

    /// <summary>The corners of the overlap, flattened along the axis on which the boxes would part soonest.</summary>
    private static Contact3D[] Contacts(BoxCollider3D own, BoxCollider3D other)
    {
        Vector3 apart = own.WorldCenter - other.WorldCenter;
        Vector3 depth = own.WorldExtents + other.WorldExtents - Vector3.Abs(apart);
        // The shallowest axis wins, and ties go to X, then Y: a depth of (0.5, 2, 1) gives 0.
        int axis = depth.X <= MathF.Min(depth.Y, depth.Z) ? 0 : depth.Y <= depth.Z ? 1 : 2;
        // Points from the other box towards this one, since apart is own minus other.
        Vector3 normal = Along(axis, Maths.Sign(apart[axis]));

        (Vector3 min, Vector3 max) = Intersect(own, other);
        Vector3 center = (min + max) / 2, half = (max - min) / 2;
        // Each keeps one of the two remaining axes, so the corners lie in a plane through the
        // overlap's centre.
        Vector3 u = half * Along((axis + 1) % 3, 1), v = half * Along((axis + 2) % 3, 1);
        return Array.ConvertAll([-u - v, u - v, u + v, v - u], corner => new Contact3D(center + corner, normal));
    }

    private static Vector3 Along(int axis, float length) => Vector3.Zero.WithElement(axis, length);
}
