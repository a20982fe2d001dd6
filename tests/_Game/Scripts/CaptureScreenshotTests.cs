/*
 * Checks that a capture saves the requested part of the screen as a picture some frames after the
 * call, and tells the caller how it went. The tests build their own cameras, step the host until
 * the capture is over, then look at the file, the log and the callbacks.
 */
using TarnWick.Engine.Rendering;

namespace Tests;

public sealed class CaptureScreenshotTests
{
    [Fact]
    public void The_picture_is_that_part_of_the_screen_once_the_interface_is_drawn() => Isolated.Run(host =>
    {
        int calls = 0;
        Camera world = new GameObject("World").Add(new Camera { CullingMask = 1, OrthographicSize = 960 });
        // With no camera for layer 5 the request ends in a warning, without a file or a callback.
        // The final count of 2 relies on this call adding nothing.
        CaptureScreenshot.TakeCapture(new Rect(0, 0, 9, 9), () => calls++);
        host.Step(3);
        Assert.False(File.Exists(CaptureScreenshot._savePath));
        host.Logged(LogType.Warning, "No score picture");

        world.Stack.Add(
            new GameObject("Interface").Add(new Camera { CullingMask = 1 << 5, OrthographicSize = 960, IsOverlay = true }));
        // The square is centred 432 units left of and below the middle, on pixel (108, 528), where
        // the captured area starts. Half of its 20 units reach into the picture, so pixel 9 is
        // white and pixel 10 black.
        var corner = new GameObject("Corner") { Layer = 5, Transform = { Position = new(-432, -432, 0), LocalScale = new(20) } };
        corner.Add(new SpriteRenderer { Sprite = Sprite.White });

        // The fractional width is cut, not rounded: 100.7 gives 100 pixels.
        foreach (float width in new[] { 864, 100.7f })
        {
            CaptureScreenshot.TakeCapture(new Rect(108, 528, width, 864), () => calls++);
            host.Step(2);
            Texture picture = Texture.Decode(File.ReadAllBytes(Path.Combine(host.DataFolder, "tarnWickScore.png")))!;
            Assert.Equal(((int)width, 864), (picture.Width, picture.Height));
            Assert.Equal(
                [Color.White, Color.Black, Color.Black],
                [picture.GetPixel(9, 9), picture.GetPixel(10, 9), picture.GetPixel(9, 10)]);
        }

        Assert.Equal(2, calls);
    });

    [Fact]
    public void A_picture_that_cannot_be_written_is_logged_and_the_caller_is_told_so() => Isolated.Run(host =>
    {
        new GameObject("Interface").Add(new Camera { CullingMask = 1 << 5 });
        List<string> calls = [];

        // The steps stay inside the block, because the folder must still refuse when the picture
        // comes to be written.
        using (new RefusingFolder(host.DataFolder))
        {
            CaptureScreenshot.TakeCapture(new Rect(0, 0, 9, 9), () => calls.Add("written"), () => calls.Add("failed"));
            host.Step(3);
        }

        Assert.Equal(["failed"], calls);
        host.Logged(LogType.Error, "tarnWickScore.png");
    });
}
