/*
 * Holds the effects of moving: the dust and sounds of steps, and the portal of a teleport.
 * Teleport and StepDust are built on first read and shared by the player and the bosses. WithSteps
 * fills in a feedback component that the caller has created.
 */
using Game.Combat;
using Game.Movement;
using ObjectPooling;
using TarnWick.Content.Guns;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Characters;

internal static class MoveEffects
{
    /// <summary>Drawn for the right wall, with its sill at the origin.</summary>
    public static TeleportEffect Teleport => field ??= BuildTeleport();

    private static ParticleSystem StepDust => field ??= Fx.Pooled("Step dust", new()
    {
        // It is taken as the jump starts, and waits for the foot.
        Bursts = [new(5, Time: 0.12f)],
        Emitter = Emitter.Cone(170, radius: 0.3f),
        Shape = ParticleShape.Circle,
        Speed = (1.5f, 4),
        Drag = 5,
        Gravity = -1.5f,
        Lifetime = (0.25f, 0.45f),
        Size = (0.22f, 0.45f),
        SizeOverLife = Fx.Shrink,
    });

    /// <summary>
    /// Writes to the component that it is given and returns the same one, so a caller can set other
    /// fields first and pass the result straight to Add.
    /// </summary>
    public static ControllerFeedbacks WithSteps(ControllerFeedbacks feedbacks)
    {
        feedbacks._stepFx = StepDust;
        (feedbacks._stepSound, feedbacks._lastStepSound) = (Sounds.Get("step"), Sounds.Get("last-step"));
        return feedbacks;
    }

    private static TeleportEffect BuildTeleport()
    {
        GameObject portal = GameObject.Template("Teleport");
        portal.Add<PoolableGameObject>();
        Sounds.PlayOnEnable(portal, "teleport");

        GameObject motes = portal.AddChild("Motes");
        motes.Transform.LocalPosition = new(-0.3f, 2.2f, 0);
        motes.Add(new ParticleSystem
        {
            Duration = 1,
            Rate = 36,
            Aim = -Vector3.UnitX,
            Emitter = Emitter.Box(3.8f, 0.4f, degrees: 20),
            Speed = (2, 6),
            Drag = 2,
            Lifetime = (0.3f, 0.6f),
            Size = (0.1f, 0.22f),
            Colors = [Color.White, Color.Hex(0x7DF3FF)],
            SizeOverLife = Fx.Shrink,
            Order = SortingOrder.Teleport,
        });

        // The arch starts fully transparent, so it stays unseen until its alpha is raised through
        // the renderer that TeleportEffect receives.
        var arch = portal.Add(new SpriteRenderer
        {
            Sprite = Art.Get("Effects/Portal"),
            Color = Color.White.WithAlpha(0),
            Order = SortingOrder.Teleport,
        });
        return portal.Add(new TeleportEffect { _renderer = arch });
    }
}
