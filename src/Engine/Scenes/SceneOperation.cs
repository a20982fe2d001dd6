namespace TarnWick.Engine;

/// <summary>A load or unload that is carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    private readonly Func<Scene> _work;

    internal SceneOperation(Func<Scene> work) => _work = work;

    /// <summary>Raised once the scene's components have woken, or are gone.</summary>
    public event Action<Scene>? Completed;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>The scene loaded or unloaded; null until done, and when building it failed.</summary>
    public Scene? Scene { get; private set; }

    internal void Run()
    {
        Guard.Run(() => Scene = _work());
        IsDone = true;
        if (Scene is not null)
            Guard.Raise(Completed, Scene);
    }
}
