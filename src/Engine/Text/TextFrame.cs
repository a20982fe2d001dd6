namespace TarnWick.Engine.Text;

/// <summary>All that decides where a text's glyphs go.</summary>
/// <param name="Size">The box, in the units of the font size.</param>
/// <param name="Wraps">Lines break at the box's width.</param>
/// <param name="MinFontSize">How far the text may shrink to fit the box; null when it keeps its size.</param>
/// <param name="MaxVisible">Later characters keep their room but are not drawn.</param>
internal readonly record struct TextFrame(
    Vector2 Size, TextAlignment Alignment, bool Wraps = false, float? MinFontSize = null, int MaxVisible = int.MaxValue);
