/*
 * Exercises the animation service, its modules, the player components and the standalone literals
 * by running simulated time and reading the pose of a box. Most tests use one slide of 100 units
 * in 1 s, so a position tells directly how far an animation has come. A box has one animation at a
 * time in the service: playing another or stopping it puts the box at the end pose without the end
 * action. Service animations follow real time, while fades and delayed actions follow the scaled
 * game time.
 */
using PlovexTools.Menus.Animations;
using TarnWick.Engine.UI;
using static PlovexTools.Menus.Animations.AnimationSettings;

namespace Tests;

public class AnimationServiceTests
{
    [Fact]
    public void An_animation_waits_in_its_first_pose_runs_on_real_time_and_is_forgotten_before_its_end_action() => Isolated.Run(host =>
    {
        // Game time stands still, so whatever moves below moves on real time.
        Time.Scale = 0;
        RectTransform box = NewBox(), patient = NewBox();
        // Both settings carry a delay, but only the second also keeps its first pose back until
        // the delay is over. So the first box jumps to Y 100 at once and the other stays at 0.
        AnimationSettings slideIn = Slide(), lateSlide = Slide();
        (slideIn._delay, lateSlide._delay, lateSlide._delayBeforeFirstIteration) = (0.5f, 0.5f, true);
        slideIn._modules = lateSlide._modules = [new AnimationTranslateModule { _absolute = true, _offset = 100 }];
        // Null until the end action runs, so an action that is never called cannot pass for the
        // answer false.
        bool? wasAnimatedAtEnd = null;

        box.PlayAnimation(slideIn, () => wasAnimatedAtEnd = AnimationService.IsAnimated(box));
        // The argument replaces the 0.5 s of the settings. With those, the slide would be over at
        // 1.5 s; with 2 s it is still waiting at the last check.
        patient.PlayAnimation(lateSlide, delay: 2);
        Assert.Equal((100, 0), (box.AnchoredPosition.Y, patient.AnchoredPosition.Y));

        host.Run(1);
        // After 1 s, the 0.5 s delay and half of the 1 s slide are over, so the box is halfway
        // from 100 to 0.
        Assert.Equal(50, box.AnchoredPosition.Y, tolerance: 2);
        host.Run(0.6f);
        Assert.Equal((0, 0, false), (box.AnchoredPosition.Y, patient.AnchoredPosition.Y, wasAnimatedAtEnd));
        Assert.True(AnimationService.IsAnimated(patient));
    });

    [Fact]
    public void A_replaced_or_stopped_animation_jumps_to_its_end_without_its_action() => Isolated.Run(host =>
    {
        RectTransform box = NewBox();
        AnimationInstance? first = box.PlayAnimation(Slide(), () => Assert.Fail("replaced"));
        host.Step(10);
        box.PlayAnimation(Slide(), () => Assert.Fail("stopped"));
        // The replaced slide jumps to 100, and the new one starts from there, not from where the
        // box stood after ten frames.
        Assert.Equal(100, box.AnchoredPosition.X);

        // The handle from the first call also stops the slide that took its place. Otherwise that
        // slide would end within the 2 s and call its failing action.
        AnimationService.Stop(first);
        host.Run(2);
        Assert.Equal((200, false), (box.AnchoredPosition.X, AnimationService.IsAnimated(box)));
    });

    [Theory]
    [InlineData(AnimationPlayBackType.Loop, 25, 25, 25)]
    [InlineData(AnimationPlayBackType.PingPong, 75, 25, 75)]
    public void A_repeating_animation_calls_its_action_once_and_allocates_nothing(
        AnimationPlayBackType type, float first, float second, float third) => Isolated.Run(host =>
    {
        // A sixteenth is exact in binary, so 4 frames make exactly 0.25 s and the 16 frames of
        // each round below make exactly one pass.
        host.FrameSeconds = 1 / 16f;
        host.Step();
        RectTransform box = NewBox();
        int ends = 0;
        box.PlayAnimation(Slide(type), () => ends++);

        // Each round looks a quarter into a pass. A loop stands at 25 every time; the ping-pong
        // stands at 75, 25 and 75, so its first pass runs from the far end back and the direction
        // then alternates.
        foreach (float expected in new[] { first, second, third })
        {
            host.Step(4);
            Assert.Equal(expected, box.AnchoredPosition.X, tolerance: 0.01);
            host.Step(12);
        }

        // These 40 frames cross the ends of further passes, so restarting a pass must not allocate
        // either. The end action still counts 1, from the first pass.
        host.AllocatesNothing(frames: 40);
        Assert.Equal(1, ends);
        AnimationService.StopAllAnimations();
        Assert.False(AnimationService.IsAnimated(box));
    });

    [Fact]
    public void Missing_things_warn_and_a_destroyed_target_leaves_the_registry() => Isolated.Run(host =>
    {
        RectTransform box = NewBox();
        AnimationSettings slide = Slide(AnimationPlayBackType.Loop);
        Assert.Null(AnimationService.Play(null, slide));
        Assert.Null(box.PlayAnimation(null));
        host.Logged(LogType.Warning, "Trying to animate a null RectTransform...");
        host.Logged(LogType.Warning, "Trying to play a null AnimationSetting...");

        box.PlayAnimation(slide, () => Assert.Fail("destroyed"));
        // A loop does not end by itself, so only the destruction of its target can empty this
        // list.
        Assert.Single(AnimationService.InstancesPlayingSetting(slide));
        box.GameObject.Destroy();
        host.Run(2);
        Assert.Empty(AnimationService.InstancesPlayingSetting(slide));
    });

    [Fact]
    public void A_sequence_moves_on_from_a_loop_and_can_be_cut_short() => Isolated.Run(host =>
    {
        RectTransform whole = NewBox(), cut = NewBox();
        List<int> ended = [];
        // Within a sequence the loop counts as ended after one pass. Its action runs and the
        // second slide takes the box from 100 to 200.
        whole.PlayAnimationSequence([Slide(AnimationPlayBackType.Loop), Slide()], [() => ended.Add(0), () => ended.Add(1)]);
        // Stopped at once, the first slide jumps to its end at 100. The second slide and the end
        // action never run.
        cut.PlayAnimationSequence([Slide(), Slide()], () => ended.Add(2))!.Stop();

        host.Run(3);
        Assert.Equal([0, 1], ended);
        Assert.Equal((200, 100), (whole.AnchoredPosition.X, cut.AnchoredPosition.X));
    });

    [Fact]
    public void Fades_and_delayed_actions_run_on_game_time_and_a_second_fade_replaces_the_first() => Isolated.Run(host =>
    {
        Time.Scale = 0.5f;
        CanvasGroup group = NewBox().With(new CanvasGroup());
        List<string> calls = [];
        AnimationService.Instance.FadeIn(group, 0.2f, () => calls.Add("in"));
        AnimationService.Instance.FadeOut(group, 1, () => calls.Add("out"));
        AnimationService.ActionIn(() => calls.Add("later"), 0.4f);

        // Half a second at half speed is 0.25 s of game time, a quarter of the fade-out. The
        // replaced fade-in would have ended at 0.2 s, so an empty list shows that its action is
        // gone.
        host.Run(0.5f);
        Assert.Equal(0.75f, group.Alpha, tolerance: 0.01);
        Assert.Empty(calls);
        host.Run(2);
        Assert.Equal(["later", "out"], calls);
    });

    [Fact]
    public void Each_module_moves_its_property_and_puts_it_back() => Isolated.Run(_ =>
    {
        var red = new Color(1, 0, 0, 0.8f);
        // Each row below gives a module, the ratio to apply, the property to read and its expected
        // value. The spin goes from the label's own 10 degrees to 50, so 0.5 gives 30. The
        // gradient is white from 0.5 on, so 0.25 gives half grey. The graphic fade halves the
        // label's alpha of 0.8. The reversed text shows 0.7 of five letters, 3.5, as 4. At ratio
        // 1.5 the scale overshoots, while a colour channel stops at 0.
        var dawn = new Gradient((0, Color.Black), (0.5f, Color.White));
        (AnimationModule Module, float Ratio, Func<Label, float> Read, float Expected)[] cases =
        [
            (new AnimationScaleModule(), 1.5f, label => label.Transform.LocalScale.X, 2.5f),
            (new AnimationSpinModule { _useInitialSpinAsFrom = true, _to = 50 }, 0.5f, l => l.Transform.LocalEulerAngles.Z, 30),
            (new AnimationSwerveModule(), 0.125f, label => label.RectTransform.AnchoredPosition.Y, 50),
            (new AnimationSwerveModule { _fromInitialPosition = true }, 0, label => label.RectTransform.AnchoredPosition.X, 107),
            (new AnimationTranslateModule(), 0, label => label.RectTransform.AnchoredPosition.Y, 409),
            (new AnimationColorModule(), 0.5f, label => label.Color.R, 0.5f),
            (new AnimationColorModule { _from = Color.White }, 1.5f, label => label.Color.G, 0),
            (new AnimationColorModule { _mode = AnimationColorModule.ColorMode.Gradient, _gradient = dawn }, 0.25f,
                label => label.Color.G, 0.5f),
            (new AnimationFadeModule(), 0.5f, label => label.Require<CanvasGroup>().Alpha, 0.5f),
            (new AnimationFadeModule { _type = AnimationFadeModule.FadeTarget.Graphic }, 0.5f, label => label.Color.A, 0.4f),
            (new AnimationTextAppearModule { _reversed = true }, 0.3f, label => label.MaxVisibleCharacters, 4),
        ];

        foreach ((AnimationModule module, float ratio, Func<Label, float> read, float expected) in cases)
        {
            // Position, scale, angle and colour all start away from their defaults, so resetting
            // to defaults instead of restoring would fail.
            Label label = Ui.NewCanvas().AddBox(80, 200, 7, 9).With(new CanvasGroup())
                .With(new Label { Text = "HELLO", Color = red });
            (label.Transform.LocalScale, label.Transform.LocalEulerAngles) = (new(2), new(0, 0, 10));
            float before = read(label);
            var settings = new AnimationSettings { _modules = [null, module] };
            // The module list begins with a null, which has to be passed over.
            AnimationInstance instance = settings.Play(label.RectTransform)!;

            // Sets the ratio directly, without running frames, so a curve or a clock has no part
            // in the expected value.
            settings.UpdateCallback(instance, ratio);
            Assert.Equal(expected, read(label), tolerance: 0.001);
            instance.Stop(restoreInitialState: true);
            Assert.Equal(before, read(label), tolerance: 0.001);

            // A target without the component that the module needs is left alone.
            settings.Play(NewBox())!.Stop(restoreInitialState: true);
        }
    });

    [Fact]
    public void Cloned_players_animate_the_clone_while_it_is_switched_on() => Isolated.Run(host =>
    {
        GameObject template = GameObject.Template("Players", new RectTransform());
        template.Add(new AnimationPlayer { AnimationToPlay = Slide(), OverrideDelay = true, Delay = 1 });
        // The entry without a target adds no movement: the root advances only 100 each time the
        // clone is switched on, and that comes from its AnimationPlayer.
        template.Add(new AnimationDispatcher { Dispatch = [new(null, Slide()), new(template.Transform.AddBox(), Slide())] });
        template.Transform.AddBox().With(new AnimationSequencePlayer { AnimationsToPlay = [Slide(), Slide()] });
        GameObject clone = template.Clone();
        List<RectTransform> rects = clone.GetComponentsInChildren<RectTransform>();
        int ends = 0;
        clone.Require<AnimationPlayer>().OnEndCallBack += () => ends++;

        host.Run(0.5f);
        Assert.Equal(0, rects[0].AnchoredPosition.X);
        // Switching off jumps each running animation to its end: the root from within its 1 s
        // delay, the sequence at the end of its first slide only. None of them calls its end
        // action.
        clone.SetActive(false);
        host.Run(3);
        Assert.Equal([100f, 100, 100], rects.Select(rect => rect.AnchoredPosition.X));

        clone.SetActive(true);
        host.Run(3);
        // Switching on starts everything anew from the present place. The sequence now runs both
        // slides, hence 300, and the root's player completes for the first time.
        Assert.Equal([200f, 200, 300], rects.Select(rect => rect.AnchoredPosition.X));
        Assert.Equal(1, ends);
    });

    [Theory]
    [InlineData(AutoRotator.Modes.FixedTime, false, 30)]
    [InlineData(AutoRotator.Modes.Time, true, 330)]
    [InlineData(AutoRotator.Modes.UnscaledTime, false, 60)]
    public void A_rotator_turns_by_its_clock_until_stopped(AutoRotator.Modes mode, bool invert, float angle) => Isolated.Run(host =>
    {
        // At half speed, 1 s gives 0.5 s of game time: 30 degrees, or 330 when inverted. The
        // unscaled clock gives the full 60.
        Time.Scale = 0.5f;
        AutoRotator rotator = NewBox().With(new AutoRotator { _mode = mode, _invert = invert });
        host.Run(1);
        rotator.Stop();
        host.Run(1);
        Assert.Equal(angle, rotator.Transform.LocalEulerAngles.Z, tolerance: 1.5);
    });

    [Fact]
    public void A_literal_pauses_chases_its_goal_and_swings_back() => Isolated.Run(host =>
    {
        RectTransform box = NewBox(), goal = box.Transform.Parent!.AddBox(x: 100);
        float swing = 0;
        int ends = 0;
        new AnimationLiteral(1, ratio => swing = ratio, AnimationPlayBackType.PingPong).Play(() => Assert.Fail("never ends"));
        // The goal is a transform and not a fixed point, so its later position counts.
        AnimationLiteral move = AnimationLiteral.Move(box, goal, 1, Curve.Linear((0, 0), (1, 1)), local: true).Play(() => ends++);

        host.Run(0.5f);
        move.Pause();
        host.Run(0.75f);
        Assert.Equal(50, box.LocalPosition.X, tolerance: 2);
        // At 1.25 s the other literal has reached 1 and come back to 0.75; pausing one literal
        // does not hold up another.
        Assert.Equal(0.75f, swing, tolerance: 0.05);

        goal.AnchoredPosition = new(0, 300);
        move.Resume();
        // The pause keeps the time already spent, so the remaining 0.5 s fits into this run and
        // the box ends on the goal's new place.
        host.Run(0.6f);
        Assert.Equal((goal.LocalPosition, 1), (box.LocalPosition, ends));
    });

    [Fact]
    public void Literals_scale_and_turn_from_the_present_pose_in_the_space_asked_for() => Isolated.Run(host =>
    {
        Curve even = Curve.Linear((0, 0), (1, 1));
        RectTransform parent = NewBox(), local = parent.AddBox(), world = parent.AddBox();
        // The tilt makes local and world angles differ. Halfway, the local turn stands at 40,
        // which is 60 in the world, while the world turn goes from 20 to 80 and stands at 50.
        parent.LocalEulerAngles = new(0, 0, 20);

        AnimationLiteral.Scale(local, new Vector3(3), 1, even).Play();
        AnimationLiteral.Rotate(local, new Vector3(0, 0, 80), 1, even, local: true).Play();
        AnimationLiteral.Rotate(world, Rotations.Euler(new(0, 0, 80)), 1, even).Play();
        host.Run(0.5f);

        Assert.Equal(2, local.LocalScale.X, tolerance: 0.05);
        Expect.Near(new Vector2(60, 50), new Vector2(local.EulerAngles.Z, world.EulerAngles.Z), 2);
    });

    private static RectTransform NewBox() => Ui.NewCanvas().AddBox();

    /// <summary>A hundred units to the right, evenly, in one second.</summary>
    private static AnimationSettings Slide(AnimationPlayBackType type = AnimationPlayBackType.PlayOnce) => new()
    {
        _curve = Curve.Linear((0, 0), (1, 1)),
        _playBackType = type,
        _modules =
        [
            new AnimationTranslateModule
            {
                // The slide is relative: it leaves from where the box is when it starts, so slides
                // played one after the other add up to 200, then 300.
                _direction = AnimationTranslateModule.Direction.Right,
                _type = AnimationDirection.Out,
                _absolute = true,
                _offset = 100,
            },
        ],
    };
}
