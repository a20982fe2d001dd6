using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace TarnWick.Engine.Hosting;

/// <summary>The host without a window: a manual clock and injected touches. Runs with one seed are exactly alike.</summary>
public sealed partial class HeadlessHost
{
    public HeadlessHost(string dataFolder)
    {
        DataFolder = dataFolder;
        Logger.Written += Log.Add;
    }

    /// <summary>Raised after each frame, with the time that the machine took over it.</summary>
    public event Action<TimeSpan>? Stepped;

    public string DataFolder { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Moves on with the frames, and may be set at any time.</summary>
    public DateTime WallClock { get; set; } = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Every line logged so far.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>Runs the start-up hooks and loads the first scene. Without a game, that is an empty scene.</summary>
    public void Start(GameDefinition? game = null, int seed = 1) => MainLoop.Start(game ?? new(), DataFolder, WallClock, seed);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The writes handed over by the last frame answer at the start of this one, however fast the disk was, so
            // that a run repeats exactly. The wait comes before the frame's own time, while the writer had the pause.
            Application.Storage.ReportWrites(Storage.WritesBound);
            WallClock += TimeSpan.FromSeconds(FrameSeconds);
#pragma warning disable RS0030 // The machine's own time for a frame, for the benchmark: the game never sees it.
            long start = Stopwatch.GetTimestamp();
            MainLoop.RunFrame(FrameSeconds, WallClock);
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
#pragma warning restore RS0030
            _recording?.Advance(FrameSeconds);
        }
    }

    /// <summary>Steps through that much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <exception cref="TimeoutException">The condition did not hold within the limit, in seconds of real time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > limit)
                throw new TimeoutException($"Still waiting after {limit} s for {description}");
            Step();
        }
    }

    /// <summary>
    /// Waits for the writes handed over so far, and reports their outcomes as the next frame would, so that the disk holds
    /// what the game saved.
    /// </summary>
    /// <exception cref="TimeoutException">The writes did not end within their bound.</exception>
    [SuppressMessage("Performance", "CA1822", Justification = "A step of the run, called on its host as the frames are.")]
    public void AwaitWrites()
    {
        if (!Application.Storage.WaitForWrites(Storage.WritesBound))
            throw new TimeoutException($"The writes handed over did not end within {Storage.WritesBound}.");
        Application.Storage.ReportWrites(TimeSpan.Zero);
    }

    /// <summary>
    /// Ends the run: waits, within their bound, for the writes still queued, and ends the writer's thread, which must not
    /// outlive the run. Every host's run ends so.
    /// </summary>
    [SuppressMessage("Performance", "CA1822", Justification = "A step of the run, called on its host as the frames are.")]
    public void End() => Application.Storage.FinishWrites();

    /// <summary>Puts a finger down and steps one frame.</summary>
    public void Press(Vector2 position, int finger = 0) => Touch(finger, TouchPhase.Began, position);

    public void MoveTo(Vector2 position, int finger = 0) => Touch(finger, TouchPhase.Moved, position);

    public void Release(Vector2 position, int finger = 0) => Touch(finger, TouchPhase.Ended, position);

    /// <summary>Takes two frames.</summary>
    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        Release(to);
    }

    private void Touch(int finger, TouchPhase phase, Vector2 position)
    {
        Input.Report(finger, phase, position);
        Step();
    }
}
