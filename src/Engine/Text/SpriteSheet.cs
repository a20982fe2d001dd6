using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.Text;

/// <summary>The pictures that a text can show between its letters, by index or by name.</summary>
public sealed class SpriteSheet(params (string Name, Sprite Sprite)[] entries) : Asset
{
    internal Sprite? At(int index) => index >= 0 && index < entries.Length ? entries[index].Sprite : null;

    internal Sprite? Named(string name) => At(Array.FindIndex(entries, entry => entry.Name == name));
}
