namespace TarnWick.Engine.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>Types the text, then presses the keys, and steps one frame.</summary>
    public void Type(string text, params ReadOnlySpan<EditKey> keys)
    {
        if (text.Length > 0)
            Keyboard.Report(text);
        foreach (EditKey key in keys)
            Keyboard.Report(key);
        Step();
    }

    /// <summary>Turns the mouse wheel over a point and steps one frame.</summary>
    public void TurnWheel(Vector2 position, float notches)
    {
        MouseWheel.Report(notches, position);
        Step();
    }
}
