namespace PlovexTools.Core.Extensions;

/// <summary>Start times are readings of <see cref="Time.Now"/>.</summary>
public static class TimeX
{
    public static bool IsTimeUp(float startTime, float duration) => Time.Now - startTime >= duration;

    public static float TimeProgression(float startTime, float duration) =>
        duration == 0 ? 1 : Maths.Clamp01((Time.Now - startTime) / duration);
}
