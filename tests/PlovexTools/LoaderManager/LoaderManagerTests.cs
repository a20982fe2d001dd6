/*
 * Loads prefabs and scenes through a fresh LoaderManager and checks what remains loaded, which
 * callbacks ran and when. Loads take frames to finish, so each test steps the host before it
 * counts. The helpers at the end register a scene made of a single root object and return the data
 * that names it.
 */
using PlovexTools.LoaderManager;

namespace Tests;

public class LoaderManagerTests
{
    /// <summary>
    /// The finish callback answers both calls in every mode, even when the second load is ignored
    /// and never starts. Only the starts and the living instances differ.
    /// </summary>
    [Theory]
    [InlineData(LoadingMode.AlwaysUnloadBefore, 2, 1)]
    [InlineData(LoadingMode.IgnoreIfAlreadyLoaded, 1, 1)]
    [InlineData(LoadingMode.AllowMultipleInstance, 2, 2)]
    public void The_mode_decides_what_a_second_load_does(LoadingMode mode, int starts, int instances) => Isolated.Run(host =>
    {
        LoaderManager loader = NewLoader();
        var data = new PrefabData { Name = "Room", _unloadMode = mode, _prefabRef = GameObject.Template("Room").Add<Room>() };
        int started = 0, finished = 0;

        loader.Load(data, () => started++, null, _ => finished++);
        loader.Load(data, () => started++, null, _ => finished++);
        host.Step();

        Assert.Equal((starts, 2, instances), (started, finished, loader.Transform.Children.Count));
        // The list holds content data rather than instances, so two rooms made from one data still
        // count once.
        Assert.Single(loader.GetAllLoadedContentData());
        Assert.Equal("Room", loader.ActiveContent?.Name);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preloaded_scene_loads_becomes_active_and_is_replaced_by_a_reload(bool byAddress) => Isolated.Run(host =>
    {
        LoaderManager loader = NewLoader();
        SceneData data = Register("Level");
        (data._shouldBeActiveScene, data._contentIsAddressable) = (true, byAddress);
        List<Content> loaded = [];

        loader.Preload(data);
        // The first round loads what was preloaded; the second loads the same data again and must
        // replace the first content. Each round waits for its own callback, so the loads do not
        // overlap.
        for (int load = 1; load <= 2; load++)
        {
            loader.Load(data, onFinishLoad: record => loaded.Add(record.Content!));
            host.RunUntil(() => loaded.Count == load);
        }

        Assert.Equal([false, true], loaded.Select(content => content.IsAlive()));
        Assert.Same(Scenes.Active, loaded[1].GameObject.Scene);

        loader.UnloadAllLevels();
        host.Step(2);
        // Only the scene that was there before the loads is left.
        Assert.Single(Scenes.All);
        Assert.False(loader.IsContentLoaded(data));
    });

    [Fact]
    public void A_list_loads_behind_one_steadily_rising_bar_and_refuses_a_second_run_meanwhile() => Isolated.Run(host =>
    {
        NewLoader();
        var load = new MultipleSceneLoad([Register("Data"), Register("Level")]);
        List<float> bar = [];
        int ends = 0;

        load.LoadInOrder(bar.Add, () => ends++);
        // Refused because the ordered load is still running: its end action is dropped, which
        // keeps ends at 1, and an error is logged.
        load.LoadInParallel(null, () => ends++);
        host.Run(0.3f);
        Assert.InRange(bar[^1], 0.1f, 0.25f);
        host.Run(2);

        // Equal to its own sorted copy, so the bar never steps back when one scene ends and the
        // next begins.
        Assert.Equal(bar.Order(), bar);
        // Three scenes: the two loaded here and the one that was already open.
        Assert.Equal((1f, 1, 3), (bar[^1], ends, Scenes.All.Count));
        host.Logged(LogType.Error, "Cant process loading");
    });

    [Theory]
    [InlineData(true, 0.4f, 1)]
    [InlineData(false, 0, 0.1f)]
    public void Only_a_load_that_fills_a_bar_waits_for_the_bar_to_fill(bool hasBar, float earliest, float latest) =>
        Isolated.Run(host =>
        {
            NewLoader();
            // Starts below both ranges, so a load that never finishes fails the range check.
            float finishedAt = -1;
            Content? level = null;

            // Passing a progress callback, even an empty one, is what makes the load wait at least
            // 0.4 s; with null it ends within 0.1 s.
            LoaderManager.SLoad(
                Register("Level"),
                onProgressLoad: hasBar ? _ => { }
            : null,
                onFinishLoad: record => (finishedAt, level) = (Time.Now, record.Content));
            host.Run(1.5f);

            Assert.InRange(finishedAt, earliest, latest);
            Assert.True(level.IsAlive());
        });

    [Fact]
    public void A_scene_without_a_content_root_is_reported_and_never_finishes() => Isolated.Run(host =>
    {
        // The scene's only object carries no SceneContent, so the loader finds nothing to hand to
        // the finish callback.
        int index = Scenes.Register(new("Bare", () => [GameObject.Template("Root")]));

        NewLoader().Load(new SceneData { _sceneReference = new() { sceneBuildIndex = index } }, onFinishLoad: _ => Assert.Fail());
        host.Run(2);

        host.Logged(LogType.Error, "Content does not exist in scene Bare");
    });

    private static LoaderManager NewLoader() => new GameObject("Loader").Add<LoaderManager>();

    private static SceneData Register(string name)
    {
        int index = Scenes.Register(new(name, () => [GameObject.Template("Root").Add<Root>().GameObject]));
        // Both the build index and the address lead to the same scene, so a test picks the route
        // by _contentIsAddressable alone.
        return new() { Name = name, _sceneReference = new() { sceneBuildIndex = index }, _sceneAdressableReference = name };
    }

    private sealed class Room : PrefabContent;

    private sealed class Root : SceneContent;
}
