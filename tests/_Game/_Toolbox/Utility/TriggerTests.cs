/*
 * Checks the components that turn physics contacts and visibility into events. Tests place
 * colliders at the origin, move one to Away and back, and run the host long enough for physics to
 * notice. Handlers collect what was raised, so both the order and the number of events can be
 * compared.
 */
using PlovexTools.Core.Extensions;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace Tests;

public class TriggerTests
{
    /// <summary>
    /// Far enough from the origin to end any overlap between the boxes used here.
    /// </summary>
    private static readonly Vector3 Away = new(9, 0, 0);

    /// <summary>
    /// The tag comparison is case-sensitive, so "player" raises nothing. With waiting on, the visit
    /// at 1 s falls inside the wait and the one at 2 s is accepted; exits during the wait go
    /// unheard.
    /// </summary>
    [Theory]
    [InlineData(false, "Player", "enter bound exit enter bound exit enter bound")]
    [InlineData(true, "Player", "enter bound enter bound")]
    [InlineData(false, "player", "")]
    public void A_volume_filters_by_tag_and_can_wait_to_re_arm(bool waits, string tag, string expected) => Isolated.Run(host =>
    {
        GenericTrigger trigger = NewBox(isTrigger: true).Add(new GenericTrigger { waitDelay = waits, tagFilter = "Player" });
        GameObject visitor = NewBox();
        visitor.Tag = tag;
        List<string> heard = [];
        int stays = 0;
        trigger.OnEnterTrigger += _ => heard.Add("enter");
        trigger.OnEnter.Raised += () => heard.Add("bound");
        trigger.OnExitTrigger += _ => heard.Add("exit");
        trigger.OnStayTrigger += _ => stays++;

        for (int i = 0; i < 5; i++)
        {
            visitor.Transform.Position = i % 2 == 0 ? Vector3.Zero : Away;
            // The uneven third and fourth stretches still add up to 1 s, so the last visit begins
            // at 2 s.
            host.Run(i == 2 ? 0.4f : i == 3 ? 0.6f : 0.5f);
        }

        Assert.Equal(expected, string.Join(' ', heard));
        // At 50 physics steps a second, 0.5 s gives 25 steps and 0.4 s gives 20. The first step of
        // a visit is the enter, leaving 24, 19 and 24 stays, even while the trigger is waiting.
        Assert.Equal(expected == "" ? 0 : 24 + 19 + 24, stays);
    });

    [Fact]
    public void An_area_switched_off_while_it_re_arms_is_open_when_it_comes_back() => Isolated.Run(host =>
    {
        var area = new GameObject("area");
        area.Add(new CircleCollider2D { IsTrigger = true });
        area.Add(new GenericTrigger2D { _waitDelay = true, DestroyOnEnter = true });
        GameObject NewWalker() => new GameObject("walker").Add(new Body2D { Kind = BodyKind.Kinematic })
            .GameObject.Add<BoxCollider2D>().GameObject;

        GameObject first = NewWalker();
        host.Run(0.1f);
        GameObject second = NewWalker();
        host.Run(0.1f);
        // The first walker is destroyed on entering and starts the wait; the second arrives during
        // it and is spared.
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));

        // The walker leaves before the area goes off, so its return is a fresh entry. It is
        // destroyed only if switching off has cleared the wait.
        second.Transform.Position = Away;
        area.SetActive(false);
        host.Run(0.1f);
        area.SetActive(true);
        second.Transform.Position = Vector3.Zero;
        host.Run(0.1f);
        Assert.False(second.IsAlive());
    });

    [Fact]
    public void A_collision_reports_where_the_boxes_meet_and_when_they_part() => Isolated.Run(host =>
    {
        GenericCollision listener = NewBox().Add<GenericCollision>();
        GameObject ground = NewBox();
        ground.Transform.Position = new(0.5f, -0.9f, 0);
        List<Collision3D> heard = [];
        listener.OnEnterCollider += heard.Add;
        listener.OnExitCollider += heard.Add;

        host.Run(0.1f);
        ground.Transform.Position = Away;
        host.Run(0.1f);

        Assert.Equal(2, heard.Count);
        Assert.Equal(Vector3.UnitY, heard[0].GetAverageNormal());
        // The unit boxes overlap from 0 to 0.5 in X and from -0.5 to -0.4 in Y, so the centre is
        // (0.25, -0.45).
        Expect.Near(new Vector3(0.25f, -0.45f, 0), heard[0].GetAverageCenter());
        // A parting has no contact points, and the average must then be zero rather than a
        // division by zero.
        Assert.Equal(Vector3.Zero, heard[1].GetAverageNormal());
    });

    [Fact]
    public void A_sprite_announces_entering_and_leaving_the_view() => Isolated.Run(host =>
    {
        new GameObject("camera").Add<Camera>();
        var picture = new GameObject("picture");
        picture.Add(new SpriteRenderer { DrawMode = SpriteDrawMode.Sliced, Size = Vector2.One });
        VisibleTrigger trigger = picture.Add<VisibleTrigger>();
        List<bool> heard = [];
        trigger.BecameVisible.Raised += () => heard.Add(true);
        trigger.BecameInvisible.Raised += () => heard.Add(false);

        host.Step(3);
        picture.Transform.Position = Away * 100;
        host.Step(3);

        // Three frames pass in each position, yet each change is announced once.
        Assert.Equal([true, false], heard);
    });

    private static GameObject NewBox(bool isTrigger = false) =>
        new GameObject("box").Add(new BoxCollider3D { IsTrigger = isTrigger }).GameObject;
}
