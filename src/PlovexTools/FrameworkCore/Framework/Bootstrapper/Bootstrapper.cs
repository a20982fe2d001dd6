/*
 * Runs the game's start-up in a fixed order. A hook before the first scene records PlayerContext,
 * and OnStart calls Initialise only if that context says play began at the start scene. Initialise
 * applies the frame rate and sleep settings, ensures an event system, runs the system loading,
 * loads the modules, then builds the boot sequence and starts it. SetLoadSystems and
 * SetBootSequence must have been called by then: a missing delegate is logged and ends the
 * start-up there.
 */
using System.Diagnostics.CodeAnalysis;
using PlovexTools.Core.Helpers;

namespace PlovexFramework;

/// <summary>Placed in the first scene. Loads the game's systems and start-up modules, then starts its boot sequence.</summary>
public sealed class Bootstrapper : Component
{
    private static ModuleLoader? _moduleLoader;

    public delegate FrameworkSequence BootSequence();

    public static event Action? _systemLoading;

    public static event BootSequence? _bootSequence;

    public static PlayerContextInfo? PlayerContext { get; private set; }

    /// <summary>
    /// Assigns rather than adds, so it also drops whatever had subscribed to the event before.
    /// </summary>
    public static void SetLoadSystems(Action? action) => _systemLoading = action;

    public static void SetBootSequence(BootSequence? factory) => _bootSequence = factory;

    public static void Initialise(bool skipSplashScreen)
    {
        Application.TargetFrameRate = FrameworkSettings.TargetFrameRate;
        Screen.KeepAwake = FrameworkSettings.ScreenSleepMode == FrameworkSettings.NeverSleep;
        EventSystemChecker.Check();

        if (_systemLoading is null)
        {
            Logger.Error("You have not specified any system loading, use BootstrapperDefinition script");
            return;
        }

        _systemLoading();
        if (_bootSequence is null)
        {
            Logger.Error("You have not specified any boot sequence, use BootstrapperDefinition script");
            return;
        }

        if (FrameworkSettings.BootstrapperSettings is { } config)
            LoadModules(config);

        // The factory is called only now, so the steps it builds can rely on loaded systems and
        // modules.
        FrameworkSequence sequence = _bootSequence();
        // With a splash, the sequence start is handed over as its end callback; otherwise the
        // first step runs inside this call.
        if (!skipSplashScreen && SplashScreen.Instance is { } splash)
            splash.Show(sequence.Start);
        else
            sequence.Start();
    }

    public static void LoadModules(BootstrapperSettings config)
    {
        // Must come before the loader is replaced, because only the old loader knows which
        // instances to destroy.
        UnloadModules();
        _moduleLoader = new ModuleLoader(config._modules);
        _moduleLoader.LoadAll();
    }

    /// <summary>False when no modules were ever loaded.</summary>
    public static bool UnloadModules()
    {
        _moduleLoader?.UnloadAll();
        // The loader is kept after unloading, so this stays true on later calls as well.
        return _moduleLoader is not null;
    }

    protected override void OnStart()
    {
        if (PlayerContext is { FromStartScene: true })
            Initialise(skipSplashScreen: false);
    }

    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls its start-up hooks by their attribute.")]
    [StartupHook(StartupPhase.BeforeFirstScene, StartupHookOrder.Framework)]
    private static void BeforeSceneLoad()
    {
        Logger.Info("[FRAMEWORK] Initialise Framework...");
        PlayerContext = new(IsEditor: false, FromStartScene: true, Scenes.Active);
    }

    public sealed record PlayerContextInfo(bool IsEditor, bool FromStartScene, Scene StartingScene);
}
