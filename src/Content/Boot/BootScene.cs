/*
 * Declares the boot scene as a factory of templates and, apart from it, the modules that come
 * after the profile. Nothing in the scene is built until the factory runs, whereas each call of
 * Modules builds new templates. Both wrap bare components through Holding.
 */
using PlovexFramework;
using PlovexTools.AppRatings;
using PlovexTools.LoaderManager;
using PlovexTools.Monetization;
using PlovexTools.RemoteConfigs;
using PlovexTools.TouchInput;
using TarnWick.Content.Console;
using TarnWick.Content.Screens;

namespace TarnWick.Content.Boot;

/// <summary>The first scene. It stays loaded, and so does everything that it starts.</summary>
public static class BootScene
{
    public static SceneDefinition Definition { get; } = new("Boot", () =>
    [
        .. DebugConsole.Objects(),
        Holding(new LoaderManager()),
        Holding(new TouchInputHandler { Settings = new() }),
        MenuTemplates.Manager(),
        LoadingScreen.Build(),
        Cover.Build(),
        Holding(new Bootstrapper()),
    ]);

    /// <summary>What the bootstrapper creates once the profile has been read.</summary>
    public static Module[] Modules() =>
    [
        new() { _prefab = Holding(new UserTracker { _autoSaveWhenAppLoseFocus = true }) },
        new() { _prefab = Holding(new RemoteConfigMaster { initializeAtStart = true }) },
        new() { _prefab = Holding(new Advertisement()) },
        new() { _prefab = Holding(new AppRating()) },
    ];

    /// <summary>
    /// Names the object after the component's runtime type, so a LoaderManager sits on
    /// "LoaderManager". Add returns the component, whose GameObject leads back to the template.
    /// </summary>
    private static GameObject Holding(Component component) =>
        GameObject.Template(component.GetType().Name).Add(component).GameObject;
}
