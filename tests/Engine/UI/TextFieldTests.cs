/*
 * Checks text entry at two levels: LineEditor alone, fed with keys, and a TextField on a canvas,
 * driven by taps and typing through the host. The second level adds focus, the Keyboard.IsWanted
 * flag, the event for a finished edit, and the caret's position.
 */
using TarnWick.Content.Console;
using TarnWick.Engine.UI;
using static TarnWick.Engine.EditKey;

namespace Tests;

public class TextFieldTests
{
    /// <summary>
    /// The first arrow only collapses the selection to its side, so Right, Right, Left ends between
    /// a and b. An emoji is two UTF-16 units but is crossed or deleted as one character.
    /// </summary>
    [Theory]
    [InlineData("ab", new EditKey[0], "X")]
    [InlineData("ab", new[] { Backspace, Backspace, Delete }, "X")]
    [InlineData("ab", new[] { Right, Right, Left }, "aXb")]
    [InlineData("ab", new[] { Left, Left, Delete }, "Xb")]
    [InlineData("ab", new[] { Home, End, Backspace }, "aX")]
    [InlineData("ab", new[] { Home, SelectAll }, "X")]
    [InlineData("a😀b😀", new[] { End, Backspace, Left, Left }, "aX😀b")]
    public void Keys_edit_a_line_that_starts_selected(string text, EditKey[] keys, string expected)
    {
        var editor = new LineEditor();
        editor.Begin(text);
        foreach (EditKey key in keys)
            editor.Apply(new(key));
        // The X shows where the caret ended up; the line break after it must be dropped.
        editor.Apply(new(None, "X\n"));

        Assert.Equal(expected, editor.Text);
    }

    [Fact]
    public void Enter_or_a_press_elsewhere_ends_an_edit_and_escape_or_switching_off_takes_it_back() => Isolated.Run(host =>
    {
        TextField field = Ui.NewCanvas().AddBox(300, 90).AddTextField();
        List<string> ended = [];
        field.EditEnded.Raised += ended.Add;

        host.Type("unheard");
        // The cases share one field, and a tap selects its whole text, so typing replaces it.
        // Switching off comes last because a disabled field couldn't take another tap. Both
        // cancelled edits fall back to "two".
        foreach ((string text, Action finish) in new (string, Action)[]
        {
            ("one", () => host.Type("", Enter)),
            ("two", () => host.Tap(Vector2.One)),
            ("three", () => host.Type("", Escape)),
            ("four", () => field.Enabled = false),
        })
        {
            host.Tap(field);
            Assert.True(Keyboard.IsWanted);
            host.Type(text);
            finish();
            Assert.False(Keyboard.IsWanted);
        }

        Assert.Equal(["one", "two"], ended);
        Assert.Equal("two", field.Text);
    });

    [Fact]
    public void A_second_click_places_the_caret_and_a_long_line_slides_to_keep_it_in_view() => Isolated.Run(host =>
    {
        TextField field = Ui.NewCanvas().AddBox(300, 90).AddTextField();
        field.Text = "WWW";
        host.Tap(field);
        Rect line = field.Label.RectTransform.ScreenRect;
        // 0.4 of three equal letters is 1.2 letters in, nearest to the gap after the first W.
        host.Tap(new Vector2(line.X + 0.4f * field.Label.PreferredWidth, line.Center.Y));
        host.Type("i");
        Assert.Equal("WiWW", field.Text);

        host.Type(new string('m', 40));
        // The line was measured before the long text, so this holds the caret within the field's
        // original visible part.
        Assert.InRange(field.Caret.RectTransform.ScreenRect.X, line.Center.X, line.Max.X);
    });
}
