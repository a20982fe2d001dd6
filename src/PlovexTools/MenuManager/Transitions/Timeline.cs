namespace PlovexTools.Menus.Transitions;

/// <summary>Animation on real time, shared by the screens' transitions and the cover.</summary>
internal static class Timeline
{
    /// <summary>The elapsed time at which every track stands at its start.</summary>
    public const float Start = float.NegativeInfinity;

    /// <summary>The elapsed time at which every track stands at its end.</summary>
    public const float End = float.PositiveInfinity;

    /// <summary>Hands <paramref name="pose"/> the seconds elapsed in each frame, and <see cref="End"/> in the last.</summary>
    public static IEnumerator<TarnWick.Engine.Wait> Run(float duration, Action<float> pose, Action? onEnd)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.RealDelta)
        {
            pose(elapsed);
            yield return TarnWick.Engine.Wait.NextFrame;
        }

        pose(End);
        onEnd?.Invoke();
    }

    /// <summary>Exactly 0 before the track and 1 after it. In between a curve may overshoot; without one it is linear.</summary>
    public static float Progress(float elapsed, float duration, Curve? curve)
    {
        if (elapsed < 0)
            return 0;
        return elapsed >= duration ? 1 : curve?.Evaluate(elapsed / duration) ?? elapsed / duration;
    }
}
