using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.Text;

/// <summary>Rich text in the world, centred on its object's position.</summary>
public sealed class WorldText : Renderer, ITinted
{
    private readonly TextLayout _layout = new();
    private readonly TextDrawing _drawing = new();

    [field: Serialized] public string Text { get; set; } = "";

    [field: Serialized] public Font Font { get; set; } = Font.Heavy;

    /// <summary>In world units. A capital is about three quarters as tall.</summary>
    [field: Serialized] public float FontSize { get; set; } = 1;

    [field: Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a drop shadow; clear for none.</summary>
    [field: Serialized] public Color Shadow { get; set; }

    internal override void Draw(Painter painter)
    {
        _layout.Read(new(Text, Font, FontSize, Sprites: null, ReadsMarkup: true, AllCaps: false));
        _layout.Arrange(new(Vector2.Zero, TextAlignment.Center));
        _drawing.Draw(painter, _layout, Vector2.Zero, Color, Shadow, tint: Color.White);
    }
}
