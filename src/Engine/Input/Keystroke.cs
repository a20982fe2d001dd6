namespace TarnWick.Engine;

/// <summary>An editing key or, with <see cref="EditKey.None"/>, typed text.</summary>
public readonly record struct Keystroke(EditKey Key, string Text = "");
