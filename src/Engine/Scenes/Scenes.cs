namespace TarnWick.Engine;

/// <summary>The scenes that are open, and their loading and unloading.</summary>
public static class Scenes
{
    private static readonly List<SceneDefinition> Definitions = [];
    private static readonly List<Scene> Open = [];
    private static readonly Queue<SceneOperation> Pending = [];

    /// <summary>Raised with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Holds the objects kept across scenes.</summary>
    public static Scene Persistent { get; } = new("Persistent", -1);

    /// <summary>The scene that new objects join. It is <see cref="Persistent"/> while no other is open.</summary>
    public static Scene Active { get; private set; } = Persistent;

    public static ListView<Scene> All => new(Open);

    /// <summary>Adds a scene to the game's list and returns its build index.</summary>
    public static int Register(SceneDefinition definition)
    {
        Definitions.Add(definition);
        return Definitions.Count - 1;
    }

    /// <summary>-1 when the game has no such scene.</summary>
    public static int BuildIndexOf(string name) => Definitions.FindIndex(definition => definition.Name == name);

    /// <summary>The open scene with that build index, if any.</summary>
    public static Scene? Find(int buildIndex) => Open.Find(scene => scene.BuildIndex == buildIndex);

    /// <summary>
    /// Every matching component on the active objects of all scenes. A search of everything: not for each frame.
    /// </summary>
    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (GameObject root in Open.Prepend(Persistent).SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.IsActive)
                root.CollectComponents(found, includeInactive);
        }

        return found;
    }

    public static void SetActive(Scene scene)
    {
        if (!scene.IsLoaded)
            throw new InvalidOperationException($"The scene {scene} is not loaded.");
        if (scene == Active)
            return;

        Scene previous = Active;
        Active = scene;
        Guard.Raise(ActiveChanged, previous, scene);
    }

    public static SceneOperation LoadAsync(int buildIndex, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        _ = DefinitionAt(buildIndex);
        return Enqueue(() => Load(buildIndex, mode));
    }

    public static SceneOperation UnloadAsync(Scene scene) => Enqueue(() => Unload(scene));

    public static Scene Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Additive) => Fill(OpenEmpty(buildIndex, mode));

    /// <summary>
    /// The first half of a load. The start-up hooks run between the halves, and already see the first scene as active.
    /// </summary>
    internal static Scene OpenEmpty(int buildIndex, SceneLoadMode mode)
    {
        var scene = new Scene(DefinitionAt(buildIndex).Name, buildIndex);
        Scene[] replaced = mode == SceneLoadMode.Single ? [.. Open] : [];
        Open.Add(scene);
        if (mode == SceneLoadMode.Single || Active == Persistent)
            SetActive(scene);
        foreach (Scene old in replaced)
            Unload(old);
        return scene;
    }

    internal static Scene Fill(Scene scene)
    {
        List<Component> waking = [];
        foreach (GameObject root in Definitions[scene.BuildIndex].Build().ToList())
        {
            root.Join(scene);
            root.UpdateActivity(waking);
        }

        GameObject.RefreshInOrder(waking);
        return scene;
    }

    /// <summary>False when there was nothing to do.</summary>
    internal static bool RunPending()
    {
        int count = Pending.Count;
        for (int left = count; left > 0; left--)
            Pending.Dequeue().Run();
        return count > 0;
    }

    private static SceneDefinition DefinitionAt(int buildIndex) => Definitions.ElementAtOrDefault(buildIndex)
        ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "The game has no such scene.");

    private static SceneOperation Enqueue(Func<Scene> work)
    {
        var operation = new SceneOperation(work);
        Pending.Enqueue(operation);
        return operation;
    }

    private static Scene Unload(Scene scene)
    {
        if (!Open.Remove(scene))
            return scene;

        // Until none is left: a destruction callback may still create objects in the scene.
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        scene.IsLoaded = false;
        if (scene == Active)
            SetActive(Open.FirstOrDefault() ?? Persistent);
        return scene;
    }
}
