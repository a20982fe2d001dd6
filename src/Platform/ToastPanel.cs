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

    /// <summary>A toast already up takes the new words, and stays for the whole time again.</summary>
    internal static void Say(string words)
    {
        ToastPanel toast = Open<ToastPanel>();
        toast._text.Text = words;
        toast.StopAllRoutines();
        toast.StartRoutine(toast.Fade());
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
