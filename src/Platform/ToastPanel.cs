using TarnWick.Engine.UI;

namespace TarnWick.Platform;

/// <summary>A line that the platform shows over the game for a moment. It catches no finger, and goes by itself.</summary>
public sealed class ToastPanel : PlatformPanel
{
    /// <summary>In real seconds, its fade included.</summary>
    public const float Seconds = 2.5f;

    private const float FadeSeconds = 0.25f;

    [Serialized] internal Label _text = null!;
    [Serialized] internal CanvasGroup _group = null!;

    /// <summary>
    /// The pill and its shadow, which widen with a long line as far as <see cref="_widest"/>, and beyond it grow upwards
    /// from their bottom edge as the words wrap.
    /// </summary>
    [Serialized] internal RectTransform[] _pills = [];

    /// <summary><see cref="_height"/> is that of one line, and <see cref="_padding"/> the room beside the words.</summary>
    [Serialized] internal float _narrowest, _widest, _height, _padding;

    /// <summary>A toast already up takes the new words, and stays for the whole time again.</summary>
    internal static void Say(string words)
    {
        ToastPanel toast = Open<ToastPanel>();
        toast._text.Text = words;
        toast.Widen();
        toast.StopAllRoutines();
        toast.StartRoutine(toast.Fade());
    }

    /// <summary>
    /// As wide as the words need, within its bounds. Words that the widest pill cannot hold wrap, and the pill grows
    /// upwards for them, so that a long reason is never cut off at the screen's sides.
    /// </summary>
    private void Widen()
    {
        _text.Wraps = false;
        float width = Math.Clamp(_text.PreferredWidth + _padding, _narrowest, _widest);
        RectTransform text = _text.RectTransform;
        text.Size = text.Size with { X = width - _padding };
        _text.Wraps = _text.PreferredWidth > text.Size.X;
        float height = _text.Wraps ? MathF.Max(_height, _text.PreferredHeight + _padding / 2) : _height;

        // The words keep their margin above and below, and the pill its bottom edge.
        RectTransform outer = _pills[0];
        float grown = height - outer.Size.Y;
        foreach (RectTransform pill in _pills)
            pill.Size = new(width, height);
        outer.AnchoredPosition += new Vector2(0, grown / 2);
        text.Size = new(width - _padding, text.Size.Y + grown);
    }

    private IEnumerator<Wait> Fade()
    {
        for (float shown = 0; shown < Seconds; shown += Time.RealDelta)
        {
            _group.Alpha = Maths.Clamp01(MathF.Min(shown, Seconds - shown) / FadeSeconds);
            yield return Wait.NextFrame;
        }

        Close();
    }
}
