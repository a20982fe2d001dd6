/*
 * Checks how labels, inline sprites and canvas particles come out in rendered pictures, and that
 * steady frames allocate no memory. A test builds objects under the canvas from NewCanvas, lets
 * the host step so that layout and tints take effect, then has PixelsOf collect the pixels of one
 * exact colour. Pictures have half the resolution of the canvas units, so 40 units cover 20
 * pixels.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace Tests;

public class LabelTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_fitted_label_grows_downwards_with_its_text() => Isolated.Run(host =>
    {
        Label label = NewCanvas().AddChild("label").Add(new Label { Text = "ONE", Wraps = true });
        // The height starts at zero, so whatever height is read later comes from the fitter. A
        // width of 140 holds one of these words but not two, which turns three words into three
        // lines.
        label.RectTransform.SizeDelta = new(140, 0);
        label.GameObject.Add(new SizeFitter { FitHeight = true });
        host.Step();
        float line = label.RectTransform.Rect.Height;

        label.Text = "ONE TWO SIX";
        host.Step();

        Assert.InRange(line, 40, 50);
        Assert.Equal(3 * line, label.RectTransform.Rect.Height, 0.01f);
    });

    [Fact]
    public void Letters_and_sprites_look_the_same_at_rest_as_in_motion() => Isolated.Run(host =>
    {
        // The limit of two visible characters counts the sprite as one: H and the box show, and
        // HIDDEN stays out of the picture.
        Label label = NewCanvas().AddChild("label").Add(new Label
        {
            Text = "<color=#FF0000><i>H</i></color><sprite name=box>HIDDEN",
            FontSize = 160,
            Sprites = new SpriteSheet(("box", Sprite.White)),
            MaxVisibleCharacters = 2,
        });
        host.Step();

        // The first picture finds the text at a new scale.
        Texture moving = host.TakePicture(), resting = host.TakePicture();
        List<Vector2> letter = PixelsOf(Red, moving), box = PixelsOf(Color.White, resting);

        // Intersect keeps the pixels that are red in both pictures, so at least nine tenths of the
        // moving letter must be found again at rest.
        Assert.InRange(PixelsOf(Red, resting).Intersect(letter).Count(), 0.9 * letter.Count, letter.Count);
        Assert.InRange(box.Count, 62 * 62, 66 * 66);
        Assert.Equal(letter.Min(pixel => pixel.Y), box.Min(pixel => pixel.Y), 3f);

        // The tag is left open and only a space follows, so the tag must be consumed without
        // drawing anything red.
        label.Text = "<color=#FF0000> ";
        Assert.Empty(PixelsOf(Red, host.TakePicture()));
    });

    [Fact]
    public void A_sprite_ignores_its_labels_colour_but_is_dimmed_with_its_button() => Isolated.Run(host =>
    {
        GameObject holder = NewCanvas().AddChild("button");
        holder.Add(new Button { DisabledTint = Red, IsInteractable = false });
        // White times the red tint gives pure red. Had the label's black been multiplied in as
        // well, no red pixel could remain.
        holder.AddChild("label").Add(new Label
        {
            Text = "<sprite name=box>",
            Color = Color.Black,
            Sprites = new SpriteSheet(("box", Sprite.White)),
        });
        host.Run(0.5f);

        Assert.NotEmpty(PixelsOf(Red, host.TakePicture()));
    });

    [Fact]
    public void A_burst_on_a_canvas_is_drawn_in_its_units() => Isolated.Run(host =>
    {
        GameObject burst = NewCanvas().AddChild("burst");
        burst.Add(new ParticleSystem { Bursts = [new(1)], Size = 40, StartColor = Red });
        burst.Add<ParticleGraphic>();
        host.Step(2);

        List<Vector2> square = PixelsOf(Red, host.TakePicture());

        // A size of 40 units is 20 pixels, about 400 in area; the range allows one pixel more or
        // less per side.
        Assert.InRange(square.Count, 19 * 19, 21 * 21);
        Assert.Contains(new Vector2(270, 480), square);
    });

    [Fact]
    public void Unchanged_text_and_running_effects_allocate_nothing() => Isolated.Run(host =>
    {
        new GameObject("camera").Add<Camera>();
        NewCanvas().AddChild("label").Add(new Label { Text = "<u>BEST</u> 46", Wraps = true, MinFontSize = 9, Shadow = Red });
        var mover = new GameObject("mover");
        mover.Add<Pulse>();
        mover.Add(new WorldText { Text = "-12", Shadow = Red });
        mover.Add(new TrailRenderer { WidthOverLength = Curve.Linear((0, 1), (1, 0)) });
        foreach (ParticleShape shape in Enum.GetValues<ParticleShape>())
        {
            new GameObject("fx").Add(new ParticleSystem
            {
                Loops = true,
                Rate = 60,
                Lifetime = 0.2f,
                Speed = 3,
                Shape = shape,
                StartColor = Red,
                IsAdditive = true,
            });
        }

        // Drawing is turned on before the allocation check, so that rendering is covered along
        // with the updates.
        host.DrawEveryFrame();
        host.AllocatesNothing();
    });

    private static GameObject NewCanvas() => new GameObject("canvas", new RectTransform()).Add<Canvas>().GameObject;

    /// <summary>
    /// Only the 160 rows around the middle are searched, and colours must match exactly, so blended
    /// edge pixels don't count.
    /// </summary>
    private static List<Vector2> PixelsOf(Color color, Texture picture) =>
    [
        .. from y in Enumerable.Range(picture.Height / 2 - 80, 160)
           from x in Enumerable.Range(0, picture.Width)
           where picture.GetPixel(x, y) == color
           select new Vector2(x, y),
    ];

    /// <summary>
    /// Moves and scales its object by the clock, so the text and trail on it change from frame to
    /// frame and can't come to rest.
    /// </summary>
    private sealed class Pulse : Component
    {
        protected override void OnUpdate() => Transform.LocalScale = Transform.Position = Vector3.One * (1 + Time.Now);
    }
}
