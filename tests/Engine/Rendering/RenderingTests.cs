/*
 * Draws sprites with a headless host and checks single pixels, the view's edges and the memory
 * held by RasterCache. Most tests build a scene with NewCamera and Show, change a property and
 * read the result through PixelAt or TakePicture. The screen is 1080 by 1920 and NewCamera shows
 * ten units above and below its centre, so one unit is 96 screen pixels. Expected colours follow
 * from the layout of Flag, which the tests of tinting, slicing and caching share.
 */
using TarnWick.Content;
using TarnWick.Engine.Rendering;

namespace Tests;

public class RenderingTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Sprites_are_drawn_about_their_pivot_flipped_tinted_sliced_tiled_and_masked() => Isolated.Run(host =>
    {
        Camera camera = NewCamera();
        SpriteRenderer flag = Show(Flag(), Color.White);
        Color At(float x, float y) => PixelAt(host, camera, x, y);

        Assert.Equal(new Rect(-1, 0, 3, 2), flag.Bounds);
        Assert.Equal([Red, Color.White, Blue, Color.Black], [At(-0.5f, 0.5f), At(1.5f, 0.5f), At(0, 1.5f), At(0, -0.5f)]);

        (flag.FlipX, flag.Color) = (true, Green);
        Assert.Equal([Color.Black, Green], [At(0.5f, 0.5f), At(-1.5f, 0.5f)]);

        // Long enough for the tint to be worked into a copy, which must not outlast it.
        host.DrawEveryFrame();
        host.Step(20);
        Assert.Equal(Green, At(-1.5f, 0.5f));
        flag.Color = Blue;
        Assert.Equal(Blue, At(-1.5f, 0.5f));

        (flag.FlipX, flag.Color, flag.DrawMode, flag.Size) = (false, Color.White, SpriteDrawMode.Sliced, new(6, 2));
        Assert.Equal([Red, Color.White, Color.White], [At(-1.1f, 0.5f), At(-0.9f, 0.5f), At(3.9f, 0.5f)]);

        // The whole picture repeats every three units, border included, so red returns from x = 1
        // to 2.
        flag.DrawMode = SpriteDrawMode.Tiled;
        Assert.Equal([Red, Color.White, Red], [At(-1.5f, 0.5f), At(0.5f, 0.5f), At(1.5f, 0.5f)]);

        flag.DrawMode = SpriteDrawMode.Simple;
        foreach (Sprite shape in new[] { Sprite.White, Sprite.FromTexture(Texture.FromPixels(100, 100, (_, _) => Color.White)) })
        {
            // Both masks are one unit square about the origin. The point at x = -0.8 lies on the
            // flag but outside the mask, and so shows the background.
            flag.Mask = new GameObject("Mask").Add(new SpriteMask { Sprite = shape });
            Assert.Equal([Red, Color.Black], [At(-0.3f, 0.3f), At(-0.8f, 0.3f)]);
        }
    });

    [Fact]
    public void Order_then_age_decides_what_is_in_front_and_a_stacked_camera_covers_both() => Isolated.Run(host =>
    {
        Camera main = NewCamera(), overlay = NewCamera();
        (main.CullingMask, overlay.CullingMask, overlay.IsOverlay) = (~(1 << 5), 1 << 5, true);
        SpriteRenderer first = Show(Sprite.White, Red), second = Show(Sprite.White, Green), top = Show(Sprite.White, Blue);
        (top.GameObject.Layer, top.Order) = (5, -9);

        // At equal order the later sprite is in front. The blue one is on layer 5, which the main
        // camera leaves out, so it stays hidden until the overlay is stacked.
        Assert.Equal(Green, PixelAt(host, main, 0, 0));
        second.Order = -1;
        Assert.Equal(first.Color, PixelAt(host, main, 0, 0));
        main.Stack.Add(overlay);
        Assert.Equal(Blue, PixelAt(host, main, 0, 0));

        List<(Camera, Color)> announced = [];
        // The pixel is read inside the event, so it shows the screen as it stands after that
        // camera: red before the overlay has drawn, blue after it.
        RenderLoop.CameraDrawn += camera => announced.Add((camera, ScreenCapture.ReadPixels(new(540, 960, 1, 1)).GetPixel(0, 0)));
        string path = Path.Combine(host.DataFolder, "screen.png");
        ScreenCapture.SaveAtEndOfFrame(path);
        host.Step();

        Assert.Equal([(main, Red), (overlay, Blue)], announced);
        Assert.Equal(Blue, Texture.Decode(File.ReadAllBytes(path))!.GetPixel(540, 960));
    });

    [Fact]
    public void Neighbouring_rectangles_show_no_seam_wherever_the_camera_stands() => Isolated.Run(host =>
    {
        // A picture of 54 by 96 pixels has 24 pixels to the unit, and the seven by seven squares
        // reach past its edges at every step. The camera moves a tenth of a pixel sideways each
        // time, so edges fall on many fractions of a pixel. Background showing through a seam
        // would pull the first byte of a pixel, its red, below 255.
        Camera camera = NewCamera();
        (camera.OrthographicSize, host.PictureScale) = (2, 0.05f);
        for (int i = 0; i < 49; i++)
            Show(Sprite.White, Red).Transform.Position = new(i % 7 - 3, i / 7 - 3, 0);

        for (int step = 0; step < 100; step++)
        {
            camera.Transform.SetPositionAndRotation(new(step / 240f, step / 480f, -10), Rotations.Euler(0, 0, step % 3));
            Assert.DoesNotContain(host.TakePicture().Bytes.Chunk(4), pixel => pixel[0] != 255);
        }
    });

    [Fact]
    public void A_watched_renderer_hears_when_it_enters_and_leaves_the_view_though_nothing_is_drawn() => Isolated.Run(host =>
    {
        Camera camera = NewCamera();
        SpriteRenderer box = Show(Sprite.White, Red);
        List<bool> heard = [];
        box.VisibilityChanged += heard.Add;

        // The box reaches 0.5 up and the view 10 down, so at 10.4 it is still seen and at 10.6 it
        // is not. The step to 10.4 must bring no call.
        foreach (float y in new[] { 0, 10.4f, 10.6f, 0 })
        {
            camera.Transform.Position = new(0, y, -10);
            host.Step();
        }

        // Disabling is heard at once, without another step.
        box.Enabled = false;
        Assert.Equal([true, false, true, false], heard);
    });

    [Fact]
    public void A_wide_target_puts_the_screen_between_bars() => Isolated.Run(host =>
    {
        NewCamera().ClearColor = Red;
        using FrameTarget target = RenderLoop.Target = FrameTarget.InMemory(400, 192);
        host.Step();

        Texture picture = target.ReadPixels();
        Assert.Equal(
            [146, 253],
            Enumerable.Range(0, 400).Where(x => picture.GetPixel(x, 9) == Red).Where((_, i) => i % 107 == 0));
        // The target counts y downwards and the screen upwards, so the top left corner of the
        // picture is (0, 1920).
        Expect.Near(new Vector2(0, 1920), target.ToScreen(new(146, 0)));
        Expect.Near(new Vector2(1080, 0), target.ToScreen(new(254, 192)));
    });

    [Fact]
    public void An_animated_sprite_needs_few_rasters_and_then_allocates_nothing() => Isolated.Run(host =>
    {
        NewCamera();
        SpriteRenderer flag = Show(Flag(), Red);
        Assert.Equal(0, RasterCache.Count);

        RenderLoop.CameraDrawn += _ =>
        {
            // Rises from 0 to 1 over fifty frames and falls back over the next fifty: frame 25
            // gives 0.5, frame 50 gives 1 and frame 75 gives 0.5. The event comes after the
            // drawing, so the values count for the next frame.
            float phase = 1 - MathF.Abs(Time.Frame / 50f % 2 - 1);
            (flag.Transform.LocalScale, flag.Color) = (new(phase), Color.Lerp(Red, Blue, phase));
        };
        host.DrawEveryFrame();
        host.AllocatesNothing(frames: 100);
        // A hundred frames pass through many sizes and tints, so this bound holds only if frames
        // share rasters.
        Assert.InRange(RasterCache.Count, 2, 16);

        for (int i = 0; i < 8; i++)
        {
            (flag.Sprite, flag.Transform.LocalScale) = (Flag(), new(20));
            host.Step();
        }

        // The lower bound shows that the large flags did fill the cache, the upper one that older
        // rasters made room.
        Assert.InRange(RasterCache.Bytes, RasterCache.Budget / 2, RasterCache.Budget);
    });

    [Fact]
    public void Tinted_copies_count_against_the_budget_of_rasters() => Isolated.Run(host =>
    {
        NewCamera();
        SpriteRenderer flag = Show(Flag(), Color.White);
        host.DrawEveryFrame();
        host.Step();
        // White needs no tinted copy, so this is the size of one raster alone.
        long plain = RasterCache.Bytes;

        flag.Color = Red;
        host.Step(20);
        Assert.Equal(2 * plain, RasterCache.Bytes);

        // Each large flag holds a copy in its own tint, and together they would take twice the budget.
        for (int i = 0; i < 8; i++)
        {
            (flag.Sprite, flag.Transform.LocalScale, flag.Color) = (Flag(), new(8), i % 2 == 0 ? Green : Blue);
            host.Step(20);
        }

        Assert.InRange(RasterCache.Bytes, RasterCache.Budget / 2, RasterCache.Budget);
    });

    [Fact]
    public void A_soft_picture_stays_small_however_large_it_is_shown_and_takes_each_tint() => Isolated.Run(host =>
    {
        NewCamera();
        // The circle is a hundred units across and covers the whole view, so any pixel can be
        // tested. Rastered at full screen scale it would be 9600 pixels a side, far beyond the two
        // mebibytes allowed below.
        SpriteRenderer glow = Show(Sprite.FromSvg("glow", """
            <svg xmlns="http://www.w3.org/2000/svg" data-soft="true" viewBox="-5000 -5000 10000 10000">
              <circle r="5000" fill="#fff"/>
            </svg>
            """), Red);

        foreach (Color tint in (Color[])[Red, Blue, Red])
        {
            glow.Color = tint;
            host.Step();
            Assert.Equal(tint, host.TakePicture().GetPixel(20, 20));
        }

        // With its tinted copy.
        Assert.InRange(RasterCache.Bytes, 1, 2 << 20);
    });

    [Fact]
    public void Every_picture_of_the_game_draws_something() => Isolated.Run(host =>
    {
        (NewCamera().OrthographicSize, host.PictureScale) = (2, 0.05f);
        // Against green, a picture that is wholly black still differs from the empty one.
        Camera.All[0].ClearColor = Green;
        byte[] empty = host.TakePicture().Bytes;
        SpriteRenderer shown = Show(Sprite.White, Color.White);
        foreach (string path in Art.Paths)
        {
            shown.Sprite = Art.Get(path);
            // Fits each picture into one unit square about the origin. For bounds of 3 by 2 with
            // the centre at (0.5, 1), the scale is (1/3, 1/2) and the position (-1/6, -1/2), which
            // cancels the scaled centre.
            shown.Transform.LocalScale = (Vector2.One / shown.Sprite.Bounds.Size).ToVector3(1);
            shown.Transform.Position = -(shown.Sprite.Bounds.Center / shown.Sprite.Bounds.Size).ToVector3();
            Assert.False(host.TakePicture().Bytes.SequenceEqual(empty), path);
        }

        Assert.Same(Art.Get("Guns/Ak47"), Art.Get("Guns/Ak47"));
        Assert.Throws<FileNotFoundException>(() => Art.Get("Guns/Missing"));
    });

    /// <summary>
    /// Three units by two, standing on its pivot: blue above, and below it one unit of red, its border, then white.
    /// </summary>
    private static Sprite Flag() => Sprite.FromSvg("Flag", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 300 200" data-border="102 0 0 0">
          <rect x="-100" y="-200" width="300" height="200" fill="#fff"/>
          <rect x="-100" y="-200" width="300" height="100" fill="#00f"/>
          <rect x="-100" y="-100" width="100" height="100" fill="#f00"/>
        </svg>
        """);

    private static Camera NewCamera() => new GameObject("Camera").Add(new Camera { OrthographicSize = 10 });

    private static SpriteRenderer Show(Sprite sprite, Color color) =>
        new GameObject("Shape").Add(new SpriteRenderer { Sprite = sprite, Color = color });

    /// <summary>
    /// Takes a new picture on each call, so a changed property shows without a step. The point is
    /// scaled from screen to picture pixels and truncated, so test points should keep clear of
    /// edges.
    /// </summary>
    private static Color PixelAt(HeadlessHost host, Camera camera, float x, float y)
    {
        Vector2 pixel = camera.WorldToScreen(new(x, y, 0)) * host.PictureScale;
        return host.TakePicture().GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
