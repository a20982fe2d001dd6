namespace PlovexTools.Core.Helpers;

/// <summary>
/// The places of the game's start-up hooks, in the order in which they run. The engine sorts by phase first, so these rise
/// through both phases; the gaps leave room for a hook between two.
/// </summary>
public static class StartupHookOrder
{
    /// <summary>When the code has loaded: which layers meet, before anything can make a body.</summary>
    public const int Layers = 100;

    /// <summary>When the code has loaded: the game hands the bootstrapper its system loading and its boot sequence.</summary>
    public const int GameDefinition = 200;

    /// <summary>
    /// Before the first scene: the bootstrapper logs the framework's start and notes the scene that the game starts in.
    /// </summary>
    public const int Framework = 300;

    /// <summary>The settings assets, by resource name, so that every object made after them can read its settings.</summary>
    public const int SettingsAssets = 400;

    /// <summary>One object for each self-creating singleton, such as the device and the app version.</summary>
    public const int SelfCreatingSingletons = 500;

    /// <summary>The time clock's object.</summary>
    public const int TimeClock = 600;

    /// <summary>Last: the publisher's services, which ask for consent and start their modules a frame later.</summary>
    public const int PublisherServices = 700;
}
