/*
 * Checks objects that exist once per run: scene singletons, settings loaded at start-up, the
 * Device watcher, the version tracker and the frame counter. Tests of a running scene use
 * Isolated.Run, while those about start-up call host.Start themselves, after preparing what it
 * should find. UpdatesSeen carries out one whole launch on a given data folder, so that calling it
 * repeatedly plays successive runs of an installed game.
 */
using PlovexTools.Core.BuildHelpers;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.Core.Helpers;

namespace Tests;

public class SingletonTests
{
    [Fact]
    public void The_first_to_wake_outlives_scenes_and_duplicates_until_it_is_destroyed() => Isolated.Run(host =>
    {
        var first = new GameObject("first").Add<Keeper>();
        Scenes.Load(0, SceneLoadMode.Single);
        var duplicate = new GameObject("duplicate").Add<Keeper>();
        host.Step();

        Assert.Same(first, Keeper.Instance);
        Assert.True(first.IsAlive());
        // The latecomer is destroyed together with its object, while the first instance lives on
        // through the scene change.
        Assert.False(duplicate.GameObject.IsAlive());

        // Removes the component but spares its object, so that a new Keeper can be added to the
        // same object below.
        Keeper.Uninstantiate(destroyGameObject: false);
        host.Step();
        Assert.Null(Keeper.Instance);
        // Only the instance that held the place says farewell; the rejected duplicate never did.
        Assert.Equal((1, 0), (first.Farewells, duplicate.Farewells));
        Assert.Same(first.GameObject.Add<Keeper>(), Keeper.Instance);

        MainLoop.Quit();
        var late = new GameObject("late").Add<Keeper>();
        host.Step();
        // After quitting, a new Keeper neither takes the place nor is destroyed as a duplicate.
        Assert.True(late.IsAlive());
        Assert.NotSame(late, Keeper.Instance);
    });

    [Fact]
    public void Start_up_creates_the_automatic_singletons_and_loads_the_settings_that_exist() => Isolated.Launch(host =>
    {
        host.Start(Packages("1.0") with
        {
            Prepare = () => Resources.Register("BuildHelpersSetting", () => new BuildSetting { UseAddressables = true }),
        });

        Assert.True(BuildSetting.Instance!.UseAddressables);
        // No resource was registered for this settings type, so it stays null and is not created.
        Assert.Null(ScriptingSymbolManaged.Instance);
        Assert.Equal("PlovexTools.Core.Helpers.Device", Device.Instance.Name);
        Assert.Same(Scenes.Persistent, Device.Instance.GameObject.Scene);

        int changes = 0;
        Device.OnRatioChanged += () => changes++;
        host.Step();
        Screen.Width = Screen.Height;
        host.Step(3);
        // A square screen gives ratio 1. Three frames pass but the event fires once, as it reports
        // changes and not the state.
        Assert.Equal((1, 1f), (changes, Device.Ratio));
        Assert.Equal(63, Device.PxPerCm, 0.01);
    });

    [Fact]
    public void Only_the_first_run_of_a_version_counts_as_updated()
    {
        using var folder = new TempFolder();

        // The launches share one folder and run from left to right. The first reports 0.0.0 as the
        // previous version, the repeat reports nothing, and 1.1 reports 1.0.
        Assert.Equal(["0.0.0>1.0;0.0.0>1.0;", "", "1.0>1.1;1.0>1.1;"], [Launch("1.0"), Launch("1.0"), Launch("1.1")]);

        string Launch(string version) => UpdatesSeen(folder.Path, version);
    }

    [Fact]
    public void The_frame_counter_assumes_sixty_until_it_has_measured_a_second() => Isolated.Run(host =>
    {
        host.FrameSeconds = 1 / 350f;
        Assert.Equal("60", FPS.GetFPSToTstring);
        host.Run(2.5f);
        // The number is the true 350, but the text stops at 299+.
        Assert.Equal((350, "299+"), (FPS.GetFPS, FPS.GetFPSToTstring));

        MainLoop.SetFocus(false);
        MainLoop.SetFocus(true);
        // Losing and regaining focus discards the measurement, so the assumed 60 returns.
        Assert.Equal(60, FPS.GetFPS);
    });

    private static string UpdatesSeen(string dataFolder, string version) => Isolated.Measure(dataFolder, host =>
    {
        string seen = "";
        void Note(string previous, string current) => seen += $"{previous}>{current};";

        AppVersion.WhenUpdated(Note);
        host.Start(Packages(version));
        // Registers once before and once after start-up; both calls must be told, which is why
        // each expected entry appears twice.
        AppVersion.WhenUpdated(Note);
        host.Step();
        return seen;
    });

    private static GameDefinition Packages(string version) => new() { Version = version, Assemblies = [typeof(Device).Assembly] };

    private sealed class Keeper : Singleton<Keeper>
    {
        public int Farewells { get; private set; }

        protected override void OnUninstantiate() => Farewells++;
    }
}
