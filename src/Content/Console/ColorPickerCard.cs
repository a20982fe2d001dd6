/*
 * Builds the colour picker as a hidden overlay and hands its parts to a ColorPicker. AddTo lays
 * out the card, then binds the code field, CANCEL and OK to the picker it returns. Its three
 * pictures are computed pixel by pixel: Picture samples a colour function over 0 to 1, and Vivid
 * and Soft share Hue and Shaded while Swatch reads a fixed table.
 */
using PlovexTools.MobileDebugger;
using TarnWick.Content.Kit;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Console;

internal static class ColorPickerCard
{
    private const int Pixels = 256;
    private const float Width = 800;

    /// <summary>
    /// Read as four rows of four by Swatch, so the order here is the layout of the "Game" picture,
    /// and a change in length needs a change there.
    /// </summary>
    private static readonly Color[] Swatches =
    [
        Palette.Night, Palette.Ink, Palette.Panel, Palette.Cell,
        Palette.Slate, Palette.Muted, Palette.Ice, Color.White,
        Palette.Danger, Palette.Orange, Palette.Gold, Palette.Go,
        Palette.Blue, Palette.Violet, Color.Black, new(0.5f, 0.5f, 0.5f),
    ];

    public static ColorPicker AddTo(RectTransform parent)
    {
        RectTransform root = parent.AddGroup("ColorPicker").Hidden();
        root.AddBackdrop();
        Image card = root.AddPanel(Width + 80, 1400, radius: 2 * ConsoleKit.Radius);
        RowLayout palettes = card.AddRow(spacing: 16).AtTop(120);
        TextureImage picture = card.AddElement("Picture", Width, Width).AtTop(630).Attach(new TextureImage());
        Image aim = picture.AddPill(72, 72, Palette.Ink).Named("Aim").Hidden();
        aim.AddFrame(Color.White, width: 6);

        TextField code = card.AddTextField(size: 48, indent: 30).Named("Code").AtTop(1125).Sized(Width, 120);
        ColorPicker picker = root.Attach(new ColorPicker
        {
            TextureRectTransform = picture.RectTransform,
            TextureImage = picture,
            AimRT = aim.RectTransform,
            Inputfield = code,
            Text = code.Label,
            Previews = [code.Require<Image>(), aim],
            PaletteHolder = palettes.RectTransform,
            PaletteButtonPrefab = PaletteTemplate(),
            textures = [Picture("Vivid", Vivid), Picture("Soft", Soft), Picture("Game", Swatch)],
        });
        code.AddGroup("Frame").Attach(new Image { Color = Palette.Muted, CornerRadius = ConsoleKit.Radius, FrameWidth = 3 });
        code.EditEnded.Bind(picker, static (picker, text) => picker.TrySetColor(text));
        // Centres 206 either side of the middle and 388 wide: the buttons run from 12 to 400,
        // flush with the 800-wide picture.
        card.AddFlatButton("CANCEL", Palette.Slate, 388, 120).AtBottom(110, -206)
            .Calling(picker, static picker => picker.Cancel());
        card.AddFlatButton("OK", Palette.Go, 388, 120).AtBottom(110, 206).Calling(picker, static picker => picker.Validate());
        return picker;
    }

    private static PaletteButton PaletteTemplate()
    {
        // The thumbnail stops 56 above the bottom and the caption starts 104 below the top; at
        // height 160 they meet exactly.
        Button button = Groups.Template("Palette", 256, 160).AsFlatButton(Palette.Cell);
        return button.Attach(new PaletteButton
        {
            Button = button,
            Image = button.AddGroup("Thumbnail").Inset(12, 12, top: 12, bottom: 56).Attach(new Image()),
            Text = button.AddLine("", size: 30).Inset(0, 0, top: 104).Aligned(TextAlignment.Center),
        });
    }

    /// <param name="colorAt">Takes x and y from 0 to 1.</param>
    private static Texture Picture(string name, Func<float, float, Color> colorAt)
    {
        // Dividing by 255, not 256, lets the last pixel reach exactly 1.
        var texture = Texture.FromPixels(Pixels, Pixels, (x, y) => colorAt(x / (Pixels - 1f), y / (Pixels - 1f)));
        texture.Name = name;
        return texture;
    }

    private static Color Vivid(float x, float y) => Shaded(Hue(x), y);

    private static Color Soft(float x, float y) => Shaded(Color.Lerp(Hue(x), new(0.5f, 0.5f, 0.5f), 0.55f), y);

    /// <summary>
    /// The first four swatches lie at y near 1. Min keeps x = 1 or y = 0 in the last cell. For x =
    /// 0.6, y = 0.3: 2 + 4 * 2 = 10, Gold.
    /// </summary>
    private static Color Swatch(float x, float y) => Swatches[Math.Min((int)(4 * x), 3) + 4 * Math.Min((int)(4 * (1 - y)), 3)];

    /// <summary>
    /// Three clamped ramps: 0 gives red, 1/3 green, 1/2 cyan, and 1 is red again.
    /// </summary>
    private static Color Hue(float turn) => new(
        Maths.Clamp01(MathF.Abs(6 * turn - 3) - 1),
        Maths.Clamp01(2 - MathF.Abs(6 * turn - 2)),
        Maths.Clamp01(2 - MathF.Abs(6 * turn - 4)));

    /// <summary>
    /// Light 0.5 leaves the colour pure; 0.25 goes halfway to black, and 1 is white.
    /// </summary>
    private static Color Shaded(Color color, float light) =>
        Color.Lerp(color, light < 0.5f ? Color.Black : Color.White, MathF.Abs(2 * light - 1));
}
