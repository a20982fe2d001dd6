/*
 * Holds the text, caret and selection of one edit. Begin loads a text, then Apply turns each
 * keystroke into a caret move or a call to Replace, through which typing and deleting pass.
 */
namespace TarnWick.Engine.UI;

/// <summary>A line of text with a caret, which never stands inside a surrogate pair. All of it is selected, or none.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public bool IsAllSelected { get; private set; }

    /// <summary>
    /// Steps back 2 over a surrogate pair, otherwise 1, or 0 at the start: with a pair at 0 and 1,
    /// caret 2 goes to 0.
    /// </summary>
    private int Previous => Caret - (Caret >= 2 && char.IsSurrogatePair(Text, Caret - 2) ? 2 : Math.Min(Caret, 1));

    private int Next => Caret == Text.Length ? Caret : Caret + (char.IsSurrogatePair(Text, Caret) ? 2 : 1);

    public void Begin(string text) => (Text, Caret, IsAllSelected) = (text, text.Length, text.Length > 0);

    public void MoveTo(int index) => (Caret, IsAllSelected) = (index, false);

    public void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case EditKey.None: Replace(Caret, Caret, string.Concat(stroke.Text.Where(typed => !char.IsControl(typed)))); break;
            case EditKey.Backspace: Replace(Previous, Caret, ""); break;
            case EditKey.Delete: Replace(Caret, Next, ""); break;
            case EditKey.Left: MoveTo(IsAllSelected ? 0 : Previous); break;
            case EditKey.Right: MoveTo(Next); break;
            case EditKey.Home: MoveTo(0); break;
            case EditKey.End: MoveTo(Text.Length); break;
            case EditKey.SelectAll: Begin(Text); break;
        }
    }

    private void Replace(int start, int end, string text)
    {
        // A selection overrides the given range, so Delete clears the whole text even with the
        // caret at its end, where Next adds nothing.
        if (IsAllSelected)
            (start, end) = (0, Text.Length);
        Text = Text[..start] + text + Text[end..];
        MoveTo(start + text.Length);
    }
}
