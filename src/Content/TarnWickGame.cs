using System.Reflection;
using PlovexTools.MobileDebugger;
using TarnWick.Content.Boot;
using TarnWick.Content.Level;
using TarnWick.Content.Settings;
using TarnWick.Platform;

namespace TarnWick.Content;

/// <summary>The whole game, as a host starts it.</summary>
public static class TarnWickGame
{
    /// <param name="opener">Given by a host that may open the browser and the picture viewer.</param>
    /// <param name="console">Keeps the debug console, which otherwise removes itself.</param>
    public static GameDefinition Define(ISystemOpener? opener = null, bool console = false) => new()
    {
        ProductName = "Tarn Wick",
        CompanyName = "Dravik",
        Identifier = "org.example.tarnwick",
        Version = typeof(TarnWickGame).Assembly.GetName().Version!.ToString(3),
        Icon = Art.Get("WindowIcon"),
        Assemblies = [Assembly.Load("PlovexTools"), Assembly.Load("TarnWick.Game"), typeof(TarnWickGame).Assembly],
        Prepare = () => Prepare(opener, console),
        Scenes = [BootScene.Definition, DataScene.Definition, LevelScene.Definition],
    };

    private static void Prepare(ISystemOpener? opener, bool console)
    {
        MobileDebugger.IsConsoleKept = console;
        DesktopPlatform.Install(opener);
        PlatformPanels.Register();
        FrameworkAssets.Register();
        SaveRecords.Register();
        OldSaveImport.Configure(DesktopPlatform.Settings.Legacy);
        Sounds.Register();
        _ = Art.Prepare();
    }
}
