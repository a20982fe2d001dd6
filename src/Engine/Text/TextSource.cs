namespace TarnWick.Engine.Text;

/// <summary>All that decides which glyphs a text has.</summary>
internal readonly record struct TextSource(
    string Text, Font Font, float FontSize, SpriteSheet? Sprites, bool ReadsMarkup, bool AllCaps);
