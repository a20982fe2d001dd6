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

    /// <summary>The pill and its shadow, which widen with a long line, as far as <see cref="_widest"/>.</summary>
    [Serialized] internal RectTransform[] _pills = [];

    [Serialized] internal float _narrowest, _widest, _padding;

    /// <summary>A toast already up takes the new words, and stays for the whole time again.</summary>
    internal static void Say(string words)
    {
        ToastPanel toast = Open<ToastPanel>();
        toast._text.Text = words;
        toast.Widen();
        toast.StopAllRoutines();
        toast.StartRoutine(toast.Fade());
    }

    /// <summary>As wide as the words need, within its bounds; beyond them the words shrink as far as they may.</summary>
    private void Widen()
    {
        float width = Math.Clamp(_text.PreferredWidth + _padding, _narrowest, _widest);
        foreach (RectTransform pill in _pills)
            pill.Size = pill.Size with { X = width };
        _text.RectTransform.Size = _text.RectTransform.Size with { X = width - _padding };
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
