/*
 * Checks the 2D physics through game objects: contacts, forces, sleeping, parenting, drawing
 * between steps, rays and allocations. Frames last 1/60 s unless a test sets FrameSeconds, while
 * physics advances in fixed steps of 0.02 s, so some frames contain no step. The New helpers build
 * bodies, and AddBox puts a box collider on a child of the object it is given. Recorder collects
 * contacts and can run a reaction from inside the callback, as the game's own listeners might.
 */
using TarnWick.Content;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Tweening;

namespace Tests;

public class PhysicsTests
{
    /// <summary>
    /// At 95 units a second a bullet covers 1.9 units a step, far more than the 0.6 width of the
    /// trunk, so it would jump past without continuous detection.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    public void A_fast_bullet_meets_the_right_collider_facing_either_way(int facing, bool walks) => Isolated.Run(host =>
    {
        GameLayers.SetUp();
        Body2D character = NewBody(Vector2.Zero, BodyKind.Kinematic, GameLayers.Enemies);
        GameObject skin = character.GameObject.AddChild("skin");
        Collider2D trunk = AddBox(skin, new(0, 0.5f), new(0.6f, 1)), head = AddBox(skin, new(0.2f, 1.3f), new(0.5f, 0.6f));
        Recorder struck = character.GameObject.Add<Recorder>();
        host.Step(2);
        // The character turns only after physics has already stepped with it. Facing -1 is a half
        // turn about y, which moves the head's offset from 0.2 to -0.2.
        skin.Transform.Rotation = Rotations.Look(new(0, 0, facing));
        skin.Transform.LocalScale = new(1, 1, 0);
        if (walks)
            character.Transform.TweenLocalX(2, 0.4f).Eased(Ease.Linear).Looped(Tweens.Forever, thereAndBack: true);

        for (int shot = 0; shot < 40; shot++)
        {
            bool isHigh = shot % 2 == 0;
            // The start shifts by 0.047 with each shot, so that impacts fall at different moments
            // within a step. The farthest start, about 7.8, is still within the 14 units flown in
            // 0.15 s.
            Body2D bullet = NewBullet(new(facing * (6 + shot * 0.047f), isHigh ? 1.3f : 0.5f), new(-facing * 95, 0));
            Recorder recorder = bullet.Require<Recorder>();
            float face = 0;
            recorder.Reaction = () =>
            {
                // The face is worked out during the contact, because a walking character has moved
                // on by the time the run ends. The head's front is at 0.2 + 0.25 = 0.45 and the
                // trunk's at 0.3.
                face = character.Transform.Position.X + facing * (isHigh ? 0.45f : 0.3f);
                bullet.GameObject.SetActive(false);
            };
            host.Run(0.15f);

            Collision2D hit = Assert.Single(recorder.Collisions);
            Assert.Equal((isHigh ? head : trunk, character), (hit.Collider, hit.Body));
            Expect.Near(new Vector2(facing, 0), hit.Normal);
            Assert.Equal(face, hit.Point.X, walks ? 0.1f : 0.02f);
            // The character hears of the hit through the colliders of its child, once a shot and
            // with the opposite normal.
            Expect.Near(new Vector2(-facing, 0), struck.Collisions[shot].Normal);
        }
    });

    [Fact]
    public void A_force_lasts_one_step_also_in_the_frame_of_activation_and_a_pooled_body_starts_at_rest() => Isolated.Run(host =>
    {
        // One frame is now exactly one physics step, so 50 frames are one second.
        host.FrameSeconds = Time.FixedStep;
        Body2D piece = NewPiece(Vector2.Zero, 0);
        (piece.GravityScale, piece.Mass) = (0.5f, 2);
        for (int life = 1; life <= 3; life++)
        {
            piece.Kind = BodyKind.Static;
            host.Step();
            piece.Kind = BodyKind.Dynamic;
            // This impulse would add 4 to both speeds; switching the body off and on must discard
            // it.
            piece.AddImpulse(new(8, 8));
            piece.GameObject.SetActive(false);
            piece.Transform.Position = new(10 * life, 0, 3);
            piece.GameObject.SetActive(true);
            // 300 / 2 * 0.02 s gives a speed of 3 if the force acts for just one step. It is added
            // in the frame of activation and must not be lost.
            piece.AddForce(new(300, 0));
            piece.Transform.LocalScale = new(life);
            host.Step(50);

            Expect.Near(new Vector2(3, -9.81f / 2), piece.Velocity);
            // Gravity at half scale, added up step by step, gives a fall of 2.50 and not the 2.45
            // of the exact formula.
            Expect.Near(new Vector3(10 * life + 3, -2.5f, 3), piece.Transform.Position, 0.01f);
        }
    });

    [Fact]
    public void Impulses_are_immediate_and_a_body_without_colliders_spins_too() => Isolated.Run(host =>
    {
        Body2D plank = NewBody(Vector2.Zero, BodyKind.Kinematic), bare = NewBody(new(9, 0), BodyKind.Dynamic);
        AddBox(plank.GameObject, new(0, 5), new(2, 1));
        // The frames pass while the plank is still kinematic, so the mass set next has to take
        // effect on a body already in use.
        host.Step(2);
        (plank.Kind, plank.Mass) = (BodyKind.Dynamic, 12);

        plank.AddImpulse(new(24, 0));
        plank.AddAngularImpulse(5 * MathF.PI);
        bare.AddTorque(50 * MathF.PI);

        Assert.Equal(2, plank.Velocity.X);
        // A 2 by 1 box of mass 12 has inertia 12 * (4 + 1) / 12 = 5 about its own centre, so 5π
        // gives π radians or 180 degrees a second. The collider's offset of 5 must not count.
        Assert.Equal(180, plank.AngularVelocity, 0.1f);
        Assert.Throws<ArgumentException>(() => plank.Velocity = new(float.NaN, 0));
        host.Step(2);
        // A torque of 50π over one 0.02 s step gives π, so a body without colliders turns with an
        // inertia of 1.
        Assert.Equal(180, bare.AngularVelocity, 1f);
    });

    [Theory]
    [InlineData("layer")]
    [InlineData("switch")]
    [InlineData("move")]
    [InlineData("resize")]
    [InlineData("destroy")]
    public void Debris_sleeps_on_its_own_steps_until_they_give_way(string change) => Isolated.Run(host =>
    {
        GameLayers.SetUp();
        BoxCollider2D step = NewFloor();
        Body2D own = NewPiece(new(3, 1), GameLayers.EvenDebris), foreign = NewPiece(new(3, 1), GameLayers.OddDebris);
        own.Transform.LocalScale = new(3);
        host.Run(3);
        // The piece is 0.2 wide and scaled by 3, so it rests with its centre 0.3 above the floor's
        // top at y = 0. The foreign piece does not collide with these steps and falls through.
        Assert.Equal(0.3f, own.Transform.Position.Y, 0.03f);
        Assert.True(foreign.Transform.Position.Y < -5);

        // Each change takes away the support under x = 3 and must wake the resting piece; shrunk
        // to 1 by 1, the floor reaches only to x = 0.5.
        switch (change)
        {
            case "layer": step.GameObject.Layer = GameLayers.OddSteps; break;
            case "switch": step.Enabled = false; break;
            case "move": step.Transform.Position += new Vector3(0, -20, 0); break;
            case "resize": step.Size = Vector2.One; break;
            default: step.GameObject.Destroy(); break;
        }

        host.Run(1);
        Assert.True(own.Transform.Position.Y < -3);
    });

    [Theory]
    [InlineData(180, 1)]
    [InlineData(0, -1)]
    public void A_gun_rides_in_a_mirrored_hand_and_stays_mirrored_when_thrown(float yaw, float scale) => Isolated.Run(host =>
    {
        Body2D character = NewBody(Vector2.Zero, BodyKind.Kinematic);
        character.Transform.EulerAngles = new(0, yaw, 0);
        character.Transform.LocalScale = new(scale, 1, 1);
        Body2D gun = character.GameObject.AddChild("gun").Add<Body2D>();
        (gun.IsSimulated, gun.GravityScale, gun.AngularDrag) = (false, 0, 0);
        gun.Transform.LocalPosition = Vector3.UnitX;
        AddBox(gun.GameObject, Vector2.Zero, Vector2.One);
        character.Transform.TweenPosition(new(5, 0, 0), 0.2f);
        host.Run(0.5f);
        // The character ends at x = 5, and the mirrored hand holds the gun at 5 - 1 = 4.
        Expect.Near(new Vector3(4, 0, 0), gun.Transform.Position);
        // The ray passes through the gun's box, but a body that is not simulated must not be hit.
        Assert.Null(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 50, new LayerMask(~0)));

        gun.Transform.SetParent(null);
        (gun.IsSimulated, gun.AngularVelocity) = (true, 90);
        host.Run(1);

        // One second at 90 degrees is a quarter turn. The gun's mirrored x axis points to -x and
        // turns to -y, and its y axis turns to -x.
        Expect.Near(new Vector3(4, -1, 0), gun.Transform.TransformPoint(Vector3.UnitX), 0.01f);
        Expect.Near(new Vector3(3, 0, 0), gun.Transform.TransformPoint(Vector3.UnitY), 0.01f);
    });

    [Fact]
    public void Under_a_falling_body_a_kinematic_one_rides_along_and_a_dynamic_one_goes_its_own_way() => Isolated.Run(host =>
    {
        Body2D loose = NewBody(Vector2.Zero, BodyKind.Dynamic), worn = NewBody(Vector2.UnitX, BodyKind.Kinematic);
        Body2D carrier = NewBody(Vector2.Zero, BodyKind.Dynamic);
        loose.Transform.SetParent(carrier.Transform);
        worn.Transform.SetParent(carrier.Transform);
        (loose.GravityScale, loose.Velocity, carrier.AngularVelocity) = (0, Vector2.UnitX, 100);

        host.Run(1);

        // The loose body keeps its own straight flight, 1 unit in 1 s, though its parent falls and
        // spins.
        Expect.Near(Vector3.UnitX, loose.Transform.Position);
        Assert.Equal(Vector3.UnitX, worn.Transform.LocalPosition);
    });

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_and_at_once_where_the_game_puts_it() => Isolated.Run(host =>
    {
        Body2D body = NewBullet(Vector2.Zero, new(60, 0));
        Transform picture = body.GameObject.AddChild("picture").Transform;
        host.Step(2);
        for (int frame = 3; frame < 15; frame++)
        {
            host.Step();
            // Drawing runs one step, 1.2 units, behind the true path, so the picture moves exactly
            // 1 unit a frame.
            Assert.Equal(frame - 1.2f, picture.DrawnProjection.Translation.X, 1e-3f);
            // Integer division counts the finished steps: after 7 frames 35 / 6 = 5 steps, which
            // is 6.0, while the picture is drawn at 5.8.
            Assert.Equal(frame * 5 / 6 * 1.2f, picture.Position.X, 1e-3f);
        }

        body.Transform.Position = new(-7, 0, 0);
        Assert.Equal(-7, picture.DrawnProjection.Translation.X);
    });

    [Fact]
    public void A_bullet_that_is_reused_at_its_first_contact_does_not_hear_of_its_second() => Isolated.Run(host =>
    {
        // Two floors in the same place give the bullet two contacts in one step.
        NewFloor();
        NewFloor();
        Body2D bullet = NewBullet(new(0, 1), new(0, -95));
        Recorder recorder = bullet.Require<Recorder>();
        recorder.Reaction = () =>
        {
            // This is how a pool reuses a bullet; the second contact belongs to its former life
            // and must not reach it.
            bullet.GameObject.SetActive(false);
            bullet.Transform.Position = new(0, 9, 0);
            bullet.GameObject.SetActive(true);
        };

        host.Run(0.2f);

        Assert.Single(recorder.Collisions);
    });

    [Fact]
    public void A_ray_finds_the_nearest_enabled_collider_of_its_layers_without_waiting_for_a_step() => Isolated.Run(_ =>
    {
        var wall = new GameObject("wall") { Layer = 9 };
        Collider2D far = AddBox(wall, new(8, 0), Vector2.One), near = AddBox(wall, new(4, 0), Vector2.One);
        AddBox(new GameObject("other layer"), new(2, 0), Vector2.One);
        // The direction has length 3, yet distances are in world units. The box at x = 2 is on
        // neither of the two layers and is passed over.
        RayHit2D? Cast(float distance) => Physics2D.Raycast(Vector2.Zero, new(3, 0), distance, LayerMask.Of(9, 13));

        Assert.Equal(new RayHit2D(near, new(3.5f, 0), -Vector2.UnitX, 3.5f), Cast(50));
        near.Enabled = false;
        wall.Transform.Position = Vector3.UnitX;
        // The wall has moved by 1, so the far box begins at 8 + 1 - 0.5 = 8.5, which a cast of
        // length 8 does not reach.
        Assert.Equal(new RayHit2D(far, new(8.5f, 0), -Vector2.UnitX, 8.5f), Cast(50));
        Assert.Null(Cast(8));
    });

    [Fact]
    public void Three_hundred_resting_and_flying_pieces_and_a_somersault_allocate_nothing() => Isolated.Run(host =>
    {
        GameLayers.SetUp();
        NewFloor();
        Body2D character = NewBody(Vector2.Zero, BodyKind.Kinematic, GameLayers.Enemies);
        // 7200 degrees in 20 s is one turn a second, and it outlasts the 120 measured frames.
        AddBox(character.GameObject, Vector2.UnitY, Vector2.One).Transform.TweenSpin(new(0, 0, 7200), 20);
        for (int i = 0; i < 300; i++)
        {
            Body2D piece = NewPiece(new(i * 0.05f - 7.5f, 0.5f), GameLayers.EvenDebris);
            // A third of the pieces fly up, a third bounce and a third come to rest.
            piece.Velocity = new(0, i % 3 == 0 ? 40 : 0);
            piece.Require<Collider2D>().Bounciness = i % 3 == 1 ? 1 : 0;
        }

        host.AllocatesNothing(frames: 120);
    });

    private static Body2D NewBody(Vector2 position, BodyKind kind, int layer = 0) =>
        new GameObject("body") { Layer = layer, Transform = { Position = position.ToVector3() } }.Add(new Body2D { Kind = kind });

    private static Body2D NewPiece(Vector2 position, int layer)
    {
        Body2D piece = NewBody(position, BodyKind.Dynamic, layer);
        piece.GameObject.Add(new BoxCollider2D { Size = new(0.2f) });
        return piece;
    }

    private static Body2D NewBullet(Vector2 position, Vector2 velocity)
    {
        // Without gravity a bullet keeps its height, which the tests rely on when they aim.
        Body2D bullet = NewBody(position, BodyKind.Dynamic, GameLayers.PlayerBullets);
        (bullet.IsContinuous, bullet.GravityScale, bullet.Velocity) = (true, 0, velocity);
        bullet.GameObject.Add(new CircleCollider2D { Radius = 0.06f });
        bullet.GameObject.Add<Recorder>();
        return bullet;
    }

    /// <summary>
    /// The box is 1 high with its centre at -0.5, so its top is at y = 0.
    /// </summary>
    private static BoxCollider2D NewFloor() =>
        AddBox(new GameObject("floor") { Layer = GameLayers.EvenSteps }, new(0, -0.5f), new(20, 1));

    private static BoxCollider2D AddBox(GameObject parent, Vector2 position, Vector2 size)
    {
        GameObject box = parent.AddChild("box");
        box.Transform.LocalPosition = position.ToVector3();
        return box.Add(new BoxCollider2D { Size = size });
    }

    private sealed class Recorder : Component, ICollisionListener2D
    {
        public List<Collision2D> Collisions { get; } = [];

        public Action? Reaction { get; set; }

        public void OnCollisionEnter(Collision2D collision)
        {
            // The contact is stored before the reaction, which may switch off this very object.
            Collisions.Add(collision);
            Reaction?.Invoke();
        }
    }
}
