using System.Reflection;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Physics.Simulation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Engine.Hosting;

/// <summary>What a host drives: one start, the frames, and the events of the window.</summary>
public static class MainLoop
{
    private static bool _hasStarted;

    /// <summary>
    /// Collects the garbage of each scene load or unload straight away, and hands its memory back to the system. Frames
    /// allocate nothing, so the collector would otherwise hardly run again, and that garbage would stay resident for good.
    /// Off where the process is shared, as in tests, since a full collection of a large heap costs far more.
    /// </summary>
    public static bool CollectsAfterLoads { get; set; }

    public static void Start(GameDefinition game, string dataFolder, DateTime wallClock, int seed) =>
        Start(game, new Storage(dataFolder), wallClock, seed);

    /// <param name="storage">The one storage of the data folder, which may hold it for this run alone.</param>
    public static void Start(GameDefinition game, Storage storage, DateTime wallClock, int seed)
    {
        if (_hasStarted)
            throw new InvalidOperationException("The engine runs one game, once.");

        _hasStarted = true;
        Application.Game = game;
        Application.DataFolder = storage.Root;
        Application.Storage = storage;
        Application.Types = [.. game.Assemblies.SelectMany(assembly => assembly.GetTypes())];
        Time.WallClock = wallClock;
        Rng.Seed(seed);
        ParticleSystem.Seed(seed);

        foreach (SceneDefinition definition in game.Scenes)
            Scenes.Register(definition);
        game.Prepare?.Invoke();

        Scene first = Scenes.OpenEmpty(0, SceneLoadMode.Single);
        RunStartupHooks();
        Scenes.Fill(first);
    }

    public static void RunFrame(float seconds, DateTime wallClock)
    {
        Time.Advance(seconds, wallClock);
        Input.BeginFrame();
        Keyboard.BeginFrame();
        MouseWheel.BeginFrame();
        Application.RunPosted();
        if (Scenes.RunPending() && CollectsAfterLoads)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        Updates.StartNewcomers();

        while (Time.TryTakeFixedStep())
        {
            World2D.Step();
            World3D.Step();
            Routines.Resume(WaitKind.FixedStep);
        }

        // Before the updates: the touch tracker asks which finger is over the interface, and this notes it for the frame.
        EventSystem.Dispatch();
        Updates.Update();

        Routines.ResumeDue();
        Tweens.Advance();
        Animated.AdvanceAll();
        ParticleSystem.AdvanceAll();

        Updates.LateUpdate();
        CameraDirector.AdvanceAll();
        Canvases.PrepareDrawing();

        RenderLoop.RunFrame();

        Routines.Resume(WaitKind.EndOfFrame);
        Destruction.DestroyDue();
        Preferences.Save();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == Application.HasFocus)
            return;

        Application.HasFocus = hasFocus;
        Broadcast(Callback.Focus);
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == Application.IsPaused)
            return;

        Application.IsPaused = isPaused;
        Broadcast(Callback.Pause);
    }

    /// <summary>
    /// The writes that ended are reported first, without waiting for the disk: the quit waits for it once, within its
    /// bound, when its own saves are handed over too.
    /// </summary>
    public static void Quit()
    {
        Application.Storage.ReportWrites(TimeSpan.Zero);
        Broadcast(Callback.Quit);
    }

    private static void Broadcast(Callback callback)
    {
        foreach (Component component in Scenes.FindComponents<Component>().OrderBy(Updates.OrderOf))
            component.Call(callback);
        Preferences.Save();
    }

    private static void RunStartupHooks()
    {
        foreach (MethodInfo hook in StartupHooks.InOrder(Application.Types))
            Guard.Run(hook.CreateDelegate<Action>());
    }
}
