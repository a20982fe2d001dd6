/*
 * Runs clips, animators and skeletons on a small figure and reads back the transforms and looks
 * that they change. Figure builds a template with an arm and a hand, adds the component under test
 * and returns it from a clone. Slide makes a linear move of the arm that lasts one second, so half
 * a second means half the distance.
 */
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace Tests;

public class AnimationTests
{
    [Fact]
    public void A_clip_poses_the_children_of_each_clone_and_leaves_its_last_pose() => Isolated.Run(host =>
    {
        // Keys are pairs of time and value. At 0.5 s the arm is at 2 of 4 and at 270 of 540
        // degrees, and the hand is still off because it switches on at 0.6 s.
        Clip clip = Slide("slide", 4).Rotation("arm", (0, 0), (1, 540, Ease.Linear)).Active("arm/hand", (0, false), (0.6f, true));
        ClipPlayer player = Figure(new ClipPlayer { DefaultClip = clip });
        Transform arm = Arm(player);

        host.Run(0.5f);
        // The height of 7 comes from the template and must survive, since the clip moves only X.
        Expect.Near(new Vector3(2, 7, 0), arm.LocalPosition);
        Assert.Equal(270, arm.LocalEulerAngles.Z, 0.01f);
        Assert.False(arm.Children[0].GameObject.ActiveSelf);

        host.Run(0.5f);
        Assert.False(player.IsPlaying);
        Assert.Equal(4, arm.LocalPosition.X);
        Assert.True(arm.Children[0].GameObject.ActiveSelf);
    });

    [Fact]
    public void A_clip_replaces_its_own_layer_and_yields_to_a_higher_one() => Isolated.Run(host =>
    {
        ClipPlayer player = Figure(new ClipPlayer());
        Clip high = Slide("high", 10);
        player.Play(high).Layer = 1;
        // Both of the next clips play on the same layer, so the second one stops the first.
        ClipState replaced = player.Play(Slide("replaced", 2));
        ClipState low = player.Play(Slide("low", 4));
        host.Run(0.5f);
        Assert.False(replaced.IsPlaying);
        // Layer 1 decides: its clip is halfway to 10, although the one started later would put the
        // arm at 2.
        Assert.Equal(5, Arm(player).LocalPosition.X, 0.001f);

        player.Forget(high);
        // Seeking poses the figure at once, without a frame in between: a quarter of the way to 4
        // is 1.
        low.Seek(0.25f);
        Assert.Equal(1, Arm(player).LocalPosition.X, 0.001f);
    });

    [Fact]
    public void A_loop_follows_its_clock_and_speed_without_allocating() => Isolated.Run(host =>
    {
        Time.Scale = 0;
        Clip loop = new Clip("loop").Looping().X("", (0, 0), (1, 100, Ease.Linear));
        ClipPlayer real = new GameObject("real", new RectTransform())
            .Add(new ClipPlayer { DefaultClip = loop, UsesRealTime = true, Speed = 2 });
        ClipPlayer scaled = new GameObject("scaled").Add(new ClipPlayer { DefaultClip = loop });
        host.Run(0.75f);

        // Scaled time stands still, so only the player on real time moves. 0.75 s at speed 2 is
        // one and a half rounds, which is halfway to 100. On a RectTransform the curve moves the
        // anchored position.
        Assert.Equal(50, real.Require<RectTransform>().AnchoredPosition.X, 0.01f);
        Assert.Equal(0, scaled.Transform.LocalPosition.X);
        host.AllocatesNothing();
    });

    [Fact]
    public void A_clip_reaches_the_look_of_an_image() => Isolated.Run(host =>
    {
        var icon = new GameObject("icon", new RectTransform());
        (Image image, CanvasGroup group) = (icon.Add<Image>(), icon.Add<CanvasGroup>());
        // An empty path means the object that holds the player.
        icon.Add<ClipPlayer>().Play(new Clip("blink")
            .Tint("", (0, Color.Black), (1, Color.White))
            .Alpha("", (0, 0.25f))
            .GroupAlpha("", (0, 1), (1, 0)));
        host.Run(0.5f);

        // One vector holds three results: red halfway from black to white, the image's alpha from
        // its single key, which the tint must not overwrite, and the group's alpha halfway down.
        Expect.Near(new Vector3(0.5f, 0.25f, 0.5f), new(image.Color.R, image.Color.A, group.Alpha));
    });

    [Fact]
    public void A_curve_without_a_target_is_named_in_the_log() => Isolated.Run(host =>
    {
        Figure(new ClipPlayer { DefaultClip = new Clip("wave").X("leg", (0, 1)) });

        // No frame has run yet, so the missing target must be reported as soon as the clone
        // starts.
        host.Logged(LogType.Error, "Clip wave finds no Transform at \"leg\"");
    });

    [Fact]
    public void An_animator_follows_triggers_and_flags_and_undoes_the_state_it_leaves() => Isolated.Run(host =>
    {
        Clip idle = new("idle"), tap = Slide("tap", 4), hold = Slide("hold", -4);
        StateAnimator animator = Figure(new StateAnimator
        {
            Graph = new StateGraph(idle).OnTrigger("Tap", tap).After(tap, idle).While("Hold", hold, otherwise: idle),
        });

        animator.SetTrigger("Tap");
        host.Run(0.5f);
        Assert.Same(tap, animator.State);
        // Together with the first half second this goes past the end of the tap, and the graph
        // returns to idle by itself.
        host.Run(0.6f);
        Assert.Same(idle, animator.State);
        // The idle clip has no curves, so the arm can be back at 0 only because leaving the tap
        // undid its pose.
        Assert.Equal(0, Arm(animator).LocalPosition.X);

        animator.SetBool("Hold", true);
        // These frames also carry the hold to its end at -4, which the next line relies on.
        host.AllocatesNothing(frames: 40);
        Assert.Equal(-4, Arm(animator).LocalPosition.X);
        animator.SetBool("Hold", false);
        host.Step();
        Assert.Same(idle, animator.State);
    });

    [Fact]
    public void A_skeleton_layers_its_tracks_and_can_remove_itself() => Isolated.Run(host =>
    {
        Skeleton skeleton = Figure(new Skeleton { Animations = [Slide("sway", 4), new Clip("hit").X("arm", (1.5f, 9))] });
        skeleton.SetAnimation(0, "sway", loop: true);
        skeleton.SetAnimation(2, "hit", loop: false);
        host.Run(2.25f);
        // By now the sway is a quarter into its third round and alone would give 1. The hit on the
        // higher track has ended, but its 9 still stands.
        Assert.Equal(9, Arm(skeleton).LocalPosition.X);

        skeleton.ClearTracks();
        Assert.Equal(0, Arm(skeleton).LocalPosition.X);
        Assert.Throws<ArgumentException>(() => skeleton.SetAnimation(0, "dance", loop: false));

        // Must be set with an animation that does not loop, as a loop would never complete.
        skeleton.DestroysOnCompletion = true;
        skeleton.SetAnimation(0, "sway", loop: false);
        host.Run(1);
        Assert.False(skeleton.IsAlive());
    });

    [Fact]
    public void A_skin_is_taken_off_for_the_next_and_a_stretched_bone_reaches_its_target() => Isolated.Run(host =>
    {
        Skeleton skeleton = Figure(new Skeleton { Skins = [new Clip("bare").Active("arm/hand", (0, false))] });
        Transform hand = skeleton.Bone("hand"), target = skeleton.GameObject.AddChild("target").Transform;
        skeleton.SetSkin("bare");
        Assert.False(hand.GameObject.ActiveSelf);
        // "default" is not among the skins given above, yet choosing it must take "bare" off
        // again.
        skeleton.SetSkin("default");

        hand.GameObject.Add(new StretchedBone { Target = target, Length = 2 });
        // Turning the figure about Y mirrors it, so the bone has to reach its target through a
        // flipped parent.
        skeleton.Transform.LocalEulerAngles = new(0, 180, 0);
        target.Position = new(3, -5, 0);
        host.Step();
        // The bone is 2 long, so the point at 2 on the hand's own X axis is its tip and must land
        // on the target. This checks the direction and the stretch together.
        Expect.Near(target.Position, hand.TransformPoint(new(2, 0, 0)));
    });

    private static Clip Slide(string name, float to) => new Clip(name).X("arm", (0, 0), (1, to, Ease.Linear));

    private static Transform Arm(Component figure) => figure.Transform.Find("arm")!;

    /// <summary>
    /// The component joins the template before the cloning, so the clone starts with its settings
    /// in place. Callers get the clone's component and must not go on using the one they passed in.
    /// </summary>
    private static T Figure<T>(T component)
        where T : Component
    {
        GameObject template = GameObject.Template("figure");
        GameObject arm = template.AddChild("arm");
        arm.Transform.LocalPosition = new(0, 7, 0);
        arm.AddChild("hand");
        return template.Add(component).Clone();
    }
}
