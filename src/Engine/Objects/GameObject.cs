namespace TarnWick.Engine;

/// <summary>A named node of a scene or a template, which carries components.</summary>
public sealed partial class GameObject : EngineObject
{
    private readonly List<Component> _components = [];

    /// <summary>Creates an object in the active scene.</summary>
    /// <param name="transform">A new transform of another kind than the plain one.</param>
    public GameObject(string name, Transform? transform = null)
        : this(name, transform, Scenes.Active)
    {
    }

    private GameObject(string name, Transform? transform, Scene? scene)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
        MoveTo(scene);
    }

    public Transform Transform { get; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; private set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>In the order they were added, the transform first.</summary>
    public ListView<Component> Components => new(_components);

    /// <summary>The routines of this object's components, created with the first of them.</summary>
    internal List<Routine>? Routines { get; set; }

    /// <summary>Creates an object outside every scene. It never wakes; its clones do.</summary>
    public static GameObject Template(string name, Transform? transform = null) => new(name, transform, scene: null);

    /// <summary>Creates a child on this object's layer, by default with the same kind of transform.</summary>
    public GameObject AddChild(string name, Transform? transform = null)
    {
        GameObject child = Template(name, transform ?? Transform.NewOfSameKind());
        child.Layer = Layer;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        component.GameObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the whole tree that this object is in out of its scene, so that no unloading ends it.</summary>
    public void KeepAcrossScenes() => MoveToScene(Scenes.Persistent);

    /// <summary>Moves the whole tree that this object is in. A template stays outside every scene.</summary>
    public void MoveToScene(Scene scene)
    {
        if (Scene is not null)
            Transform.Root.GameObject.MoveTo(scene);
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Makes this parentless object a root of <paramref name="scene"/>.</summary>
    internal void MoveTo(Scene? scene)
    {
        Join(scene);
        RefreshActivity();
    }

    /// <summary>Files the tree under a scene without waking it yet.</summary>
    internal void Join(Scene? scene)
    {
        Scene?.RemoveRoot(this);
        if (Transform.Parent is null)
            scene?.AddRoot(this);
        if (scene != Scene)
            SetScene(scene);
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive == IsActive)
            return;

        using var affected = ScratchList.Rent<Component>();
        UpdateActivity(affected.Items);
        RefreshInOrder(affected.Items);
    }

    /// <summary>Settles <see cref="IsActive"/> for the whole tree before any callback can look at it.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Engine.Routines.StopAll(this);
        affected.AddRange(_components);
        foreach (Transform child in Transform.Children)
            child.GameObject.UpdateActivity(affected);
    }

    internal static void RefreshInOrder(List<Component> components)
    {
        components.SortStably(Updates.OrderOf);
        foreach (Component component in components)
            component.Refresh();
    }

    internal override void DestroyNow()
    {
        SetActive(false);
        End();
        Scene?.RemoveRoot(this);
        Transform.Unlink();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Transform.Parent?.GameObject.IsActive ?? Scene is not null);

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (Transform child in Transform.Children)
            child.GameObject.SetScene(scene);
    }

    private void End()
    {
        // By index, and the transform last: a destruction callback may still add components or read the pose.
        for (int i = 1; i < _components.Count; i++)
            _components[i].End();
        foreach (Transform child in Transform.Children.ToArray())
            child.GameObject.End();
        Transform.End();
        IsDestroyed = true;
    }
}
