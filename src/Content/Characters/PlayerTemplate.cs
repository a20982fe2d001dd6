/*
 * Assembles the player's template once, on first read, and returns the same one from then on.
 * Build works on a Figure and depends on its order: the gun holder comes before Player, which
 * requires two components from the facing pivot, and the controller before the hit feedback, which
 * takes it from the player. AddConfetti and ArmorPiece add child objects and return the component
 * that Player or Armor keeps.
 */
using Game;
using Game.Combat;
using Game.Movement;
using TarnWick.Content.Guns;
using TarnWick.Content.Kit;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace TarnWick.Content.Characters;

public static class PlayerTemplate
{
    /// <summary>Without skin or gun until <see cref="Player.Suitup"/>.</summary>
    public static Player Player => field ??= Build();

    private static Player Build()
    {
        var figure = new Figure("Player", GameLayers.Player);
        GameObject root = figure.Root;
        figure.AddFist(GunHolder.AddToPlayer(figure.Facing, Figure.HandPosition));

        var player = root.Add(new Player
        {
            _gunGame = figure.Facing.Require<GunTapTimingGame>(),
            _gunShooter = figure.Facing.Require<GunShooter>(),
            _shootInput = root.Add<ShootInput>(),
            _niceJobSound = Sounds.Get("nice-job"),
            _niceJobBurst = AddConfetti(root),
        });
        player._controller = root.Add(new CharacterController
        {
            _skinPivot = figure.Facing.Transform,
            _walkSpeed = 14,
            _walkDuration = 0.34f,
            _walkEasing = Ease.InSine,
            _jumpDuration = 0.13f,
            _jumpHeight = 0.5f,
            _jumpEasing = Ease.Linear,
            _teleportEffect = MoveEffects.Teleport,
            _landSound = Sounds.Get("land"),
            _flipSound = Sounds.Get("flip"),
        });
        root.Add(MoveEffects.WithSteps(new ControllerFeedbacks()));
        // Both pieces share one force and torque, so their masses tell them apart: an equal push
        // gives the 0.9 pauldron a third more speed than the 1.2 shield.
        root.Add(new Armor
        {
            _parts =
            [
                ArmorPiece(figure, "Shield", new(-0.27f, 0.47f), mass: 1.2f),
                ArmorPiece(figure, "Pauldron", new(-0.35f, 0.88f), mass: 0.9f),
            ],
            _force = new(-110, 560),
            _torque = 450,
            _breakSound = Sounds.Get("armour-break"),
        });
        figure.AddHitFeedback(player._controller);
        // AddDeath returns the component that it has added. The figure's scale is 1 here, so the
        // torque stays 3.4.
        figure.AddDeath("death")._hapticOnDeath = true;
        return player;
    }

    /// <summary>Thrown up from over the head at the top of a won level, and still falling as the player steps out.</summary>
    private static ParticleSystem AddConfetti(GameObject root)
    {
        GameObject burst = root.AddChild("Confetti");
        burst.Transform.LocalPosition = new(0, 2.4f, 0);
        // Waits to be played, since appearing with the player must not set it off. Bursts of 36
        // and 24, a tenth of a second apart, make 60 pieces.
        return burst.Add(new ParticleSystem
        {
            PlaysOnEnable = false,
            Bursts = [new(36), new(24, Time: 0.1f)],
            Emitter = Emitter.Cone(110, radius: 0.4f),
            Speed = (18, 34),
            Drag = 2,
            Gravity = 30,
            Lifetime = (1.1f, 1.7f),
            Size = (0.3f, 0.55f),
            Rotation = (0, 90),
            Spin = (-540, 540),
            Colors = [Palette.Gold, Palette.Danger, Palette.Go, Palette.Ice, Palette.Orange, Palette.Violet, Color.White],
            Order = SortingOrder.Effects,
        });
    }

    /// <summary>Without a collider, so that a lost piece falls past the stairs and out of sight.</summary>
    private static Body2D ArmorPiece(Figure figure, string name, Vector2 position, float mass)
    {
        // The name serves twice, for the object and for its picture under Characters. The piece
        // hangs from the facing pivot and so turns round with the player.
        GameObject piece = figure.Facing.AddChild(name);
        piece.Transform.LocalPosition = position.ToVector3();
        piece.Add(new SpriteRenderer { Sprite = Art.Get($"Characters/{name}"), Order = SortingOrder.Armor });
        // Kinematic, so gravity does not pull on it while it is worn; the gravity scale counts
        // only once the body is made dynamic.
        return piece.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 3, Mass = mass });
    }
}
