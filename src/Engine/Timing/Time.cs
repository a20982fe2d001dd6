namespace TarnWick.Engine;

/// <summary>The clocks of the run, in seconds. They advance once a frame, by what the host hands in.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hiccup never becomes a leap.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>The scaled length of a physics step.</summary>
    public const float FixedStep = 0.02f;

    private static double _unstepped;

    /// <summary>The rate of scaled time; 0 stops it. A change holds from the next frame.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary><see cref="RealDelta"/>, evened out over the last few frames.</summary>
    public static float SmoothRealDelta { get; private set; }

    public static float Now => (float)ExactNow;

    public static float RealNow => (float)ExactRealNow;

    public static int Frame { get; private set; }

    /// <summary>The local date and time at the start of this frame. Game code reads no other calendar.</summary>
    public static DateTime WallClock { get; internal set; }

    internal static double ExactNow { get; private set; }

    internal static double ExactRealNow { get; private set; }

    /// <summary>How far this frame lies past the last fixed step, as a share of a step.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(_unstepped / FixedStep));

    /// <summary>Allows for rounding, so that thirty frames of 1/60 s do make half a second.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 1e-6;

    internal static void Advance(float seconds, DateTime wallClock)
    {
        Frame++;
        WallClock = wallClock;
        RealDelta = Math.Clamp(seconds, 0, MaxDelta);
        SmoothRealDelta = SmoothRealDelta == 0 ? RealDelta : float.Lerp(SmoothRealDelta, RealDelta, 0.2f);
        Delta = RealDelta * Scale;
        ExactRealNow += RealDelta;
        ExactNow += Delta;
        _unstepped += Delta;
    }

    internal static bool TryTakeFixedStep()
    {
        if (!HasReached(_unstepped, FixedStep))
            return false;

        _unstepped -= FixedStep;
        return true;
    }
}
