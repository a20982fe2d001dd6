/*
 * Hands the bootstrapper two callbacks when the engine reaches its code-loaded phase: LoadSystems,
 * which prepares saves, services, audio and options, and GetStartSequence, which supplies the boot
 * sequence. Only the methods are registered at that point; their work is done when the
 * bootstrapper calls them.
 */
using System.Diagnostics.CodeAnalysis;
using Game;
using PlovexFramework;
using PlovexTools.AudioManager;
using PlovexTools.Core.Helpers;
using PlovexTools.SocialCenter;
using TarnWick.Engine.Tweening;

/// <summary>Tells the framework's bootstrapper what this game loads, and how it starts.</summary>
public static class BootstrapperDefinition
{
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls its start-up hooks by their attribute.")]
    [StartupHook(StartupPhase.CodeLoaded, StartupHookOrder.GameDefinition)]
    private static void SetupDefinition()
    {
        Bootstrapper.SetLoadSystems(LoadSystems);
        Bootstrapper.SetBootSequence(GetStartSequence);
    }

    private static void LoadSystems()
    {
        // The saves must be loaded first, because the options below are read from them.
        LoadSaves();
        LoadServices();
        AudioManager.Initialize();

        GameOptionData options = SaveMaster.GetSave<UserSave>().GameOptions;
        // Passes the saved choices on to sound, music and haptics, once the audio manager has been
        // initialised.
        GameOptionsService.MuteSound(options.IsSoundMuted);
        GameOptionsService.MuteMusic(options.IsMusicMuted);
        Haptics.UseHaptics = options.HapticsEnabled;

        Tweens.SetCapacity(tweens: 250, sequences: 50);
        SaveUtils.Initialise();
    }

    private static void LoadSaves() => SaveMaster.LoadAll();

    private static void LoadServices()
    {
        AnalyticsService.StartAnalytics();
        SocialCenter.Initialise();
    }

    private static FrameworkSequence GetStartSequence() => SequenceProvider.BootSequence();
}
