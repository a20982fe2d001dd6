using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace TarnWick.Engine.Physics.Simulation;

/// <summary>
/// The components hold the truth. Before each step and each query the solver is brought in line with them, so the game may
/// change poses, parents, layers and switches in any order.
/// </summary>
internal static class World2D
{
    private static readonly List<Impact> Impacts = [];
    private static readonly Overlaps<Collider2D> Triggers = new(TellTrigger);

    public static LiveList<Body2D> Bodies { get; } = new();

    public static LiveList<Collider2D> Colliders { get; } = new();

    /// <summary>Weightless: each body adds its own gravity as a force, since the solver has no gravity scale.</summary>
    public static World Solver { get; } = new(Vector2.Zero.ToSolver()) { ContactManager = { BeginContact = Record } };

    public static int StepCount { get; private set; }

    public static void Step()
    {
        StepCount++;
        FollowScene();
        foreach (Body2D body in Bodies)
            body.Simulated.BeginStep();
        Solver.Step(Time.FixedStep);
        foreach (Body2D body in Bodies)
            body.Simulated.EndStep();

        FindTriggerOverlaps();
        foreach (Impact impact in Impacts)
            impact.Deliver();
        Impacts.Clear();
        Triggers.Deliver();
    }

    public static void FollowScene()
    {
        foreach (Body2D body in Bodies)
        {
            if (body.IsSimulated)
                body.Simulated.Follow();
            else
                body.Simulated.Leave();
        }

        foreach (Collider2D collider in Colliders)
            collider.Simulated.Follow();
    }

    private static bool Record(Contact contact)
    {
        contact.GetWorldManifold(out var towardsB, out var points);
        Vector2 point = (points[0] + points[contact.Manifold.PointCount - 1]).ToEngine() / 2;
        var a = (Collider2D)contact.FixtureA.Tag;
        var b = (Collider2D)contact.FixtureB.Tag;
        Impacts.Add(new(a, a.Simulated.Stint, new(b, b.Body, point, -towardsB.ToEngine())));
        Impacts.Add(new(b, b.Simulated.Stint, new(a, a.Body, point, towardsB.ToEngine())));
        return true;
    }

    /// <summary>Done here, because the solver's sensors overlook a kinematic body, such as a walking character.</summary>
    private static void FindTriggerOverlaps()
    {
        foreach (Collider2D trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            foreach (Collider2D other in Colliders)
            {
                if (LayerMatrix.Meet(trigger.GameObject.Layer, other.GameObject.Layer)
                    && trigger.Simulated.Senses(other.Simulated))
                    Triggers.Add(trigger, other);
            }
        }
    }

    private static void TellTrigger(Collider2D own, Collider2D other, OverlapPhase phase)
    {
        if (phase == OverlapPhase.Enter)
            own.Tell(other, static (ITriggerListener2D listener, Collider2D collider) => listener.OnTriggerEnter(collider));
        else if (phase == OverlapPhase.Exit)
            own.Tell(other, static (ITriggerListener2D listener, Collider2D collider) => listener.OnTriggerExit(collider));
    }

    /// <summary>One side of a contact.</summary>
    private readonly record struct Impact(Collider2D Own, int Stint, Collision2D Collision)
    {
        public void Deliver()
        {
            // An earlier listener may have switched the collider off, or even sent it through its pool into a new life.
            if (Own.Simulated.Stint == Stint)
                Own.Tell(Collision, static (ICollisionListener2D listener, Collision2D hit) => listener.OnCollisionEnter(hit));
        }
    }
}
