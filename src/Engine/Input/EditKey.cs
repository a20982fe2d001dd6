namespace TarnWick.Engine;

/// <summary>The keys that work on a line of text instead of adding to it.</summary>
public enum EditKey
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Enter,
    Escape,
}
