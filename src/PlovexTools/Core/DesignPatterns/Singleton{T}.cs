using PlovexTools.Core.Attributes;

namespace PlovexTools.Core.DesignPatterns;

/// <summary>A component placed in a scene. The first to wake is kept for the run; a later one loses its whole object.</summary>
[ScriptExecutionOrder(-1000)]
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static bool _isQuitting;

    /// <summary>Null until one has woken. It is never created on demand.</summary>
    public static T Instance { get; private set; } = null!;

    protected static void Instantiate(T instance)
    {
        if (instance == Instance || _isQuitting)
            return;

        if (Instance.IsAlive())
            instance.GameObject.Destroy();
        else
            Instance = instance;
    }

    public static void Uninstantiate(bool destroyGameObject)
    {
        EngineObject? doomed = destroyGameObject ? Instance?.GameObject : Instance;
        doomed?.Destroy();
    }

    protected virtual void OnInstantiate() { }

    /// <summary>Runs when the registered instance is destroyed, never for a duplicate.</summary>
    protected virtual void OnUninstantiate() { }

    protected override void OnWake()
    {
        Instantiate((T)this);
        GameObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        OnUninstantiate();
        Instance = null!;
    }

    protected override void OnQuit() => _isQuitting = true;
}
