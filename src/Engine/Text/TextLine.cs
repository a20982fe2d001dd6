namespace TarnWick.Engine.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, in ems, without trailing blanks.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Above, float Below);
