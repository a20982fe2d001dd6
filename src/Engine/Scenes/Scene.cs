namespace TarnWick.Engine;

/// <summary>One loading of a <see cref="SceneDefinition"/>: the objects that go when it is unloaded.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The place of its definition in the game's list; -1 for the scenes that the engine makes itself.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    public ListView<GameObject> Roots => new(_roots);

    public override string ToString() => Name;

    internal void AddRoot(GameObject root) => _roots.Add(root);

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);
}
