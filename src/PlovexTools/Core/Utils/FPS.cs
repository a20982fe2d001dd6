/*
 * Measures the frame rate by counting frames until a period of real time has passed, then
 * publishes it through a static value and the Updated event. The first read of GetFPS creates a
 * host object that survives scene changes; OnWake registers it and OnStart begins the counting
 * routine. Losing focus stops the routine and regaining it starts a fresh count. Until a count's
 * first period ends, readers get the assumed rate.
 */
using System.Globalization;

namespace PlovexTools.Core.Helpers;

/// <summary>Counts frames over periods of real time. It creates itself at the first reading.</summary>
public sealed class FPS : Component
{
    public const string FPS_NAME = "[FPS]";

    private const int AssumedRate = 60;

    /// <summary>Ready-made, so that a display can show the rate without allocating.</summary>
    private static readonly string[] FpsStringMap =
        [.. Enumerable.Range(0, 299).Select(rate => rate.ToString(CultureInfo.InvariantCulture)), "299+"];

    private static FPS? _instance;
    private static int _framesPerSecond;

    private Routine? _counter;

    public static event Action<int>? Updated;

    public static float Period { get; set; } = 1;

    public static bool _exists => _instance.IsAlive();

    public static int GetFPS
    {
        get
        {
            if (!_exists)
                Create();
            return _framesPerSecond;
        }
    }

    public static string GetFPSToTstring => TextOf(GetFPS);

    /// <summary>
    /// The clamp keeps the index in range: -5 reads "0", and 299 or more reads "299+", the entry at
    /// index 299.
    /// </summary>
    public static string TextOf(int rate) => FpsStringMap[Math.Clamp(rate, 0, FpsStringMap.Length - 1)];

    public static FPS Create()
    {
        var owner = new GameObject(FPS_NAME);
        owner.KeepAcrossScenes();
        _framesPerSecond = AssumedRate;
        return owner.Add<FPS>();
    }

    protected override void OnWake() => _instance = this;

    protected override void OnStart() => Restart();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Restart();
        else
            _counter?.Stop();
    }

    private void Restart()
    {
        // Both OnStart and a return of focus come here, and two live counters would each raise
        // Updated.
        _counter?.Stop();
        _counter = StartRoutine(Count());
    }

    private IEnumerator<Wait> Count()
    {
        _framesPerSecond = AssumedRate;
        int frames = 0;
        float elapsed = 0;
        while (Enabled)
        {
            frames++;
            elapsed += Time.RealDelta;

            // Sixty sixtieths add up to a hair under 1, which would make a steady 60 read as 61.
            if (elapsed >= Period - 1e-4f)
            {
                // Carries the excess into the next period: with a Period of 1, an elapsed 1.01
                // leaves 0.01.
                elapsed -= Period;
                // Dividing by the period gives a rate per second: 30 frames in a Period of 0.5
                // make 60.
                _framesPerSecond = (int)MathF.Round(frames / Period);
                frames = 0;
                Updated?.Invoke(_framesPerSecond);
            }

            yield return Wait.NextFrame;
        }
    }
}
