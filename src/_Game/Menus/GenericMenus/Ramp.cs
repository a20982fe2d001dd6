namespace Menus;

internal static class Ramp
{
    /// <summary>Hands <paramref name="show"/> a value that goes evenly from one to the other, on game time.</summary>
    public static IEnumerator<Wait> Between(float from, float to, float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            show(float.Lerp(from, to, elapsed / seconds));
            yield return Wait.NextFrame;
        }

        show(to);
    }
}
