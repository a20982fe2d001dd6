/*
 * Checks components that move, scale, turn or dress an object, along with the value and easing
 * types they can be configured with. Add puts a component on a new box at the origin, and the host
 * then runs frames until the tested moment. Several tests interrupt an animation midway, since
 * replaced, stopped or disabled motion must leave a defined pose and the right callbacks.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace Tests;

public class SceneComponentTests
{
    [Fact]
    public void Modular_values_draw_only_when_random_and_whole_ones_never_their_maximum() => Isolated.Run(_ =>
    {
        // The maximum of 5 is excluded. With 200 draws, missing one of the three values is
        // practically impossible, so the comparison is stable.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => new ModularInt(2, 5).GetValue()).Distinct().Order());
        Assert.Equal(7, new ModularFloat(7).GetValue());
    });

    [Fact]
    public void An_easing_asked_for_the_wrong_kind_complains_and_is_linear() => Isolated.Run(host =>
    {
        var easing = new UniversalEasing { _easeFunction = Ease.InBack };

        Assert.Equal(Ease.InBack, (Ease)easing);
        // The matching conversion must stay silent, so this is checked before the curve conversion
        // logs its error.
        host.LoggedNoErrors();
        Assert.Equal(0.25f, ((Curve)easing).Evaluate(0.25f), 1e-5f);
        host.Logged(LogType.Error, "conversion from animation curve function");
    });

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void A_spinner_keeps_its_speed_on_fast_and_slow_frames(int frameRate) => Isolated.Run(host =>
    {
        host.FrameSeconds = 1f / frameRate;
        Spinner spinner = Add(new Spinner { autoStartLoop = true, ResetRotationOnEnable = true });

        host.Run(2);
        spinner.Enable(false);
        host.Run(1);

        // The angle must be the same at 60 and 20 frames a second, so turning has to follow
        // elapsed time. The second after Enable(false) must add nothing.
        Assert.Equal(100, spinner.Transform.EulerAngles.Y, 0.1f);
    });

    [Fact]
    public void A_second_bump_drops_the_first_and_takes_the_default_time_each_way() => Isolated.Run(host =>
    {
        BumpAnimation bump = Add(new BumpAnimation());
        List<int> ends = [];
        bump.PlayBump(0.1f, () => ends.Add(-1));
        // The negative duration selects the default of 0.5 s each way: the peak of 1.1 comes at
        // 0.5 s and the callback at frame 60. The first bump's callback is never heard.
        bump.PlayBump(-1, () => ends.Add(Time.Frame));

        host.Run(0.5f);
        Expect.Near(new Vector3(1.1f), bump.Transform.LocalScale);
        host.Run(1);

        Assert.Equal([60], ends);
        Assert.Equal(Vector3.One, bump.Transform.LocalScale);
    });

    [Fact]
    public void A_scaling_object_that_is_switched_off_gets_its_own_scale_back() => Isolated.Run(host =>
    {
        ScaleAnimation scaler = new GameObject("box") { Transform = { LocalScale = new(2, 3, 4) } }.Add<ScaleAnimation>();
        scaler.PlayScale(10, ease: Ease.Linear, from: 0);
        host.Run(0.25f);
        // A quarter second brings the linear run from 0 to 5, half of its target 10, so the object
        // is switched off in mid animation.
        Expect.Near(new Vector3(5), scaler.Transform.LocalScale);

        scaler.GameObject.SetActive(false);
        host.Step();
        // The uneven scale shows that the object's own values return, not simply a scale of one.
        Assert.Equal(new Vector3(2, 3, 4), scaler.Transform.LocalScale);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_lands_and_reports_unless_it_is_stopped(bool stops) => Isolated.Run(host =>
    {
        // The curve ends at 0.5 rather than 1, yet an undisturbed jump must still finish exactly
        // on its target.
        JumpAnimation jump = Add(new JumpAnimation { _jumpSmoothCurve = Curve.Linear((0, 0), (1, 0.5f)) });
        string heard = "";
        jump.JumpEnded += () => heard += " event";
        jump.KinematicJump(1, 4, new(10, 0, 0), () => heard += "callback");

        host.Run(0.5f);
        if (stops)
            jump.StopJump();
        host.Run(1);

        // Stopped after half its time, the jump stays at x 5 and height 3. That matches a parabola
        // of height 4 read at the curve's 0.25: 4 × 4 × 0.25 × 0.75 = 3.
        Expect.Near(stops ? new Vector3(5, 3, 0) : new Vector3(10, 0, 0), jump.Transform.Position);
        Assert.Equal(stops ? "" : "callback event", heard);
    });

    [Fact]
    public void Constraints_undo_a_turned_and_flattened_parent() => Isolated.Run(host =>
    {
        var parent = new GameObject("parent") { Transform = { LocalScale = new(2, 2, 0), EulerAngles = new(0, 0, 30) } };
        GameObject child = parent.AddChild("child");
        child.Add<IgnoreHierarchyScale>();
        child.Add<NoRotation>();

        host.Step();

        // X and Y return to 1 and the turn of 30 degrees is gone, but a parent scale of 0 cannot
        // be divided out, so Z stays flat.
        Expect.Near(new Vector3(1, 1, 0), child.Transform.TransformPoint(Vector3.One));
    });

    [Fact]
    public void A_sprite_sheet_shifts_on_the_first_frame_and_every_fifth_after_it() => Isolated.Run(host =>
    {
        Renderer renderer = Add(new SpriteRenderer { TextureOffset = new(0.5f, 0) });
        renderer.GameObject.Add<AnimatedSpritesheet>();

        host.Step(6);

        // Six frames contain two shifts, on the first and the sixth, each adding one to both axes:
        // (0.5, 0) becomes (2.5, 2).
        Assert.Equal(new Vector2(2.5f, 2), renderer.TextureOffset);
    });

    [Fact]
    public void A_loaded_skin_replaces_the_others_and_takes_its_saved_pose() => Isolated.Run(host =>
    {
        GameObject template = GameObject.Template("skin").Add<Skin>().GameObject;
        template.Transform.LocalPosition = new(1, 2, 0);
        template.Add<ObjectLocalPositioner>().SaveLocalTransform();
        // Moving the template back to zero after saving proves that the loaded skin's position
        // comes from the saved pose.
        template.Transform.LocalPosition = Vector3.Zero;
        var holder = new GameObject("holder");
        holder.AddChild("stray").Add<Skin>();
        holder.AddChild("hat");
        SkinLoader loader = holder.Add(new SkinLoader { _parent = holder.Transform, _defaultModel = template });

        loader.LoadDefault();
        loader.LoadDefault();
        // The replaced skins are gone once a frame has passed. The hat stays because it carries no
        // Skin.
        host.Step();

        Assert.Equal(["hat", "skin(Clone)"], holder.Transform.Children.Select(child => child.Name));
        Skin skin = Assert.IsType<Skin>(loader.CurrentSkin);
        Assert.Equal((true, new Vector3(1, 2, 0)), (skin.IsShown, skin.Transform.LocalPosition));
    });

    private static T Add<T>(T component)
        where T : Component => new GameObject("box").Add(component);

    private sealed class Skin : Component, ISkin
    {
        public bool IsShown { get; private set; }

        public void Show(bool show) => IsShown = show;
    }
}
