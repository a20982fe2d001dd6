/*
 * Covers the tools used when recording play: one-shot and swipe events, the drawn hand, the free
 * camera and the frame rate label. Each test sends simulated touches or frame times through the
 * host, then reads the events or components that result.
 */
using Performance;
using PlovexTools.MobileInputs;
using PlovexTools.TouchInput;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Tests;

public class RecordingToolTests
{
    /// <summary>
    /// 600 pixels in 20 frames make a swipe; 400 in the same time are too short, and 600 in 72
    /// frames too slow.
    /// </summary>
    [Theory]
    [LaunchesGame]
    [InlineData(600, 0, 20, "tap RIGHT once up")]
    [InlineData(0, -600, 20, "tap DOWN once up")]
    [InlineData(400, 0, 20, "tap up")]
    [InlineData(600, 0, 72, "tap up")]
    public void A_swipe_must_be_long_and_quick(float x, float y, int frames, string expected) => Isolated.Run(host =>
    {
        host.StartConsole();
        List<string> heard = [];
        MobileInputs.onNextTap += _ => heard.Add("tap");
        MobileInputs.onSwipe += swipe => heard.Add(swipe.direction.ToString());
        MobileInputs.onNextSwipe += _ => heard.Add("once");
        MobileInputs.onNextUp += _ => heard.Add("up");

        host.Drag(new(100, 900), new(100 + x, 900 + y), frames);
        // This second touch must add nothing, since the onNext listeners were used up by the drag
        // and a tap is no swipe.
        host.Tap(Vector2.One);
        Assert.Equal(expected, string.Join(' ', heard));
    });

    [Fact]
    [LaunchesGame]
    public void The_hand_shows_only_once_switched_on_and_follows_the_finger_in_frozen_time() => Isolated.Run(host =>
    {
        host.StartConsole();
        UAHand hand = Scenes.FindComponents<UAHand>()[0];
        host.Drag(new(100), new(200));
        Assert.Equal(0, hand.Require<CanvasGroup>().Alpha);

        (hand.Active, Time.Scale) = (true, 0);
        host.Press(new(300));
        host.MoveTo(new(900));
        // The finger is at 900 and the hand only at 400: it trails behind, yet moves although
        // scaled time stands still.
        Expect.Near(new Vector2(400), hand.Self.Position.XY(), 0.1f);
        Assert.Equal(1, hand.Require<CanvasGroup>().Alpha);

        hand.Previous();
        // A number beyond the hands available ends on assets[2], and Next from there wraps round
        // to index 0.
        hand.Hand(7);
        Assert.Same(hand.assets[2].sprite, hand.HandImage.Sprite);
        hand.Next();
        Assert.Equal(0, hand.Index);
    });

    [Fact]
    public void The_free_camera_moves_against_the_finger_and_a_swipe_up_tilts_it() => Isolated.Run(host =>
    {
        new GameObject("Input").Add(new TouchInputHandler { Settings = new(), autoEnabledOnStart = true });
        Camera camera = new GameObject("Camera").Add<Camera>();
        camera.With(new UACam { cam = camera });
        host.Drag(new(500, 200), new(500, 1400));

        Assert.Same(camera, Camera.Main);
        Assert.Equal(10, camera.Transform.LocalEulerAngles.X, 0.01);
        // The finger rose 1200 pixels, so the camera sinks, by roughly 19 units.
        Assert.InRange(camera.Transform.Position.Y, -20.1f, -17.9f);
    });

    [Theory]
    [InlineData(60, "", "60", "00FF00FF")]
    [InlineData(59.7f, "", "59", "FFEB04FF")]
    [InlineData(29, "system", "29", "FF0000FF")]
    [InlineData(400, "table", "299+", "00FF00FF")]
    [InlineData(59.71234f, "fraction", "59.71", "FFEB04FF")]
    public void The_frame_rate_is_shown_and_coloured(float rate, string mode, string text, string color) => Isolated.Run(host =>
    {
        Label label = Ui.NewCanvas().AddBox().With(new Label());
        label.With(new FrameRateText
        {
            TargetText = label,
            UseSystemTick = mode == "system",
            ZeroAllocOnly = mode == "table",
            ForceIntResult = mode != "fraction",
        });
        (host.FrameSeconds, Time.Scale) = (1.00001f / rate, 0);
        // Frames last slightly longer than 1/rate, so a measured 59.9994 must still read 60, while
        // 59.7 is cut to 59 and not rounded up.
        host.Run(3);

        // The decimal separator may follow the culture, so a comma is turned into a point first.
        Assert.Equal((text, color), (label.Text.Replace(',', '.'), label.Color.ToHex()));
    });
}
