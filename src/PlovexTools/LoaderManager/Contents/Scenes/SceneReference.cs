namespace PlovexTools.LoaderManager;

/// <summary>Names a scene of the game's list. The operations by name go by the path too.</summary>
public sealed class SceneReference
{
    public int sceneBuildIndex = -1;
    public string sceneName = "";
    public string scenePath = "";

    /// <summary>Null while the scene is not open.</summary>
    public Scene? Scene => Scenes.Find(IndexOfPath);

    private int IndexOfPath => Scenes.BuildIndexOf(scenePath);

    public static implicit operator string(SceneReference reference) => reference.scenePath;

    public Scene? GetSceneByName() => Scene;

    public Scene? GetSceneByPath() => Scene;

    public Scene? GetSceneByBuildInex() => Scenes.Find(sceneBuildIndex);

    public void LoadSceneByBuildIndex(SceneLoadMode mode) => Scenes.Load(sceneBuildIndex, mode);

    public void LoadSceneByName(SceneLoadMode mode) => LoadSceneByPath(mode);

    public void LoadSceneByPath(SceneLoadMode mode) => Scenes.Load(IndexOfPath, mode);

    public SceneOperation LoadSceneByBuildIndexAsync(SceneLoadMode mode) => Scenes.LoadAsync(sceneBuildIndex, mode);

    public SceneOperation LoadSceneByNameAsynch(SceneLoadMode mode) => LoadSceneByPathAsynch(mode);

    public SceneOperation LoadSceneByPathAsynch(SceneLoadMode mode) => Scenes.LoadAsync(IndexOfPath, mode);

    /// <summary>Null when the scene is not open, as for the other two ways to unload.</summary>
    public SceneOperation? UnloadSceneByBuildIndexAsync() => Unload(GetSceneByBuildInex());

    public SceneOperation? UnloadSceneByNameAsynch() => UnloadSceneByPathAsynch();

    public SceneOperation? UnloadSceneByPathAsynch() => Unload(Scene);

    private static SceneOperation? Unload(Scene? scene) => scene is null ? null : Scenes.UnloadAsync(scene);
}
