/*
 * Checks the framework's start-up from first scene to boot sequence. Each test first gives
 * Bootstrapper its callbacks, then calls the local Start, which registers the settings, builds a
 * scene with a splash screen and a bootstrapper, and starts the host. Time is then run on to see
 * which module prefabs were cloned and whether the boot sequence has begun.
 */
using PlovexFramework;
using static PlovexFramework.Module;

namespace Tests;

public class BootstrapperTests
{
    [Fact]
    public void Start_up_loads_the_systems_then_the_launch_modules_and_boots_after_the_splash() => Isolated.Launch(host =>
    {
        bool systemsLoaded = false;
        Bootstrapper.SetLoadSystems(() => systemsLoaded = true);
        Bootstrapper.SetBootSequence(() => new FrameworkSequence("Boot"));

        Start(host);
        // Stops just short of one second: systems and modules are loaded but the splash still
        // holds back the boot sequence, which has begun by 1.1 seconds.
        host.Run(0.9f);
        Assert.True(systemsLoaded);
        Assert.Equal(30, Application.TargetFrameRate);
        // Two of the four entries are cloned. One is switched off by its include flag, and "mixed"
        // stays out although its flags contain All.
        Assert.Equal(["all(Clone)", "launch(Clone)"], Modules());
        Assert.Null(FrameworkSequence.LastSequence);

        host.Run(0.2f);
        Assert.Equal("Boot", FrameworkSequence.LastSequence?.Name);
    });

    [Fact]
    public void Start_up_ends_with_an_error_when_the_game_gave_no_boot_sequence() => Isolated.Launch(host =>
    {
        // Leaves the boot sequence unset on purpose; start-up then logs an error and clones no
        // modules.
        Bootstrapper.SetLoadSystems(() => { });

        Start(host);
        host.Step();

        host.Logged(LogType.Error, "You have not specified any boot sequence");
        Assert.Empty(Modules());
    });

    /// <summary>
    /// Clones are told from the scene's own Splash and Bootstrapper objects by the name suffix.
    /// </summary>
    private static IEnumerable<string> Modules() =>
        Scenes.Active.Roots.Select(root => root.Name).Where(name => name.EndsWith("(Clone)", StringComparison.Ordinal));

    private static void Start(HeadlessHost host)
    {
        static Module Entry(string name, BuildType builds, bool include = true) =>
            new() { _prefab = GameObject.Template(name), _buildTypeActivation = builds, _include = include };

        // Builds new objects whenever it is called, as the scene is defined by this function and
        // not by ready-made objects.
        static IEnumerable<GameObject> FirstScene()
        {
            GameObject splash = GameObject.Template("Splash");
            splash.Add(new SplashScreen { _useForAndroid = true, _splash = splash.AddChild("Logo") });
            return [splash, GameObject.Template("Bootstrapper").Add<Bootstrapper>().GameObject];
        }

        var modules = new BootstrapperSettings
        {
            _modules =
            [
                Entry("all", BuildType.All),
                Entry("excluded", BuildType.All, include: false),
                Entry("mixed", BuildType.All | BuildType.Development),
                Entry("launch", BuildType.Launch | BuildType.UA),
            ],
        };
        // The settings must be registered before host.Start, since start-up looks them up by this
        // name.
        Resources.Register(
            "PlovexFrameworkSettings",
            () => new FrameworkSettings { targetFramerate = FrameworkSettings.TargetFramerate.Fps30, _modules = [modules] });
        host.Start(new() { Assemblies = [typeof(Bootstrapper).Assembly], Scenes = [new("First", FirstScene)] });
    }
}
