using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

/// <summary>Something that a canvas draws in a rectangle.</summary>
public abstract class Graphic : CanvasComponent, ITinted
{
    [field: Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Catches fingers, even when it is quite transparent. Off by default, so that decoration never swallows a shot.
    /// </summary>
    [field: Serialized] public bool IsTarget { get; set; }

    /// <param name="painter">Set to the object's local space, where the graphic fills <see cref="RectTransform.Rect"/>.</param>
    /// <param name="tint">From the groups and controls above it, to be multiplied with its own colour.</param>
    internal abstract void Draw(Painter painter, Color tint);
}
