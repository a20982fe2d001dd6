using PlovexTools.Core.Attributes;

namespace PlovexTools.Core.DesignPatterns;

/// <summary>A component placed in a scene. The first to wake is kept for the run; a later one loses its whole object.</summary>
[ScriptExecutionOrder(-1000)]
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static bool _isQuitting;

    /// <summary>Never created on demand: a scene must hold one, or this is null.</summary>
    public static T? Instance { get; private set; }

    /// <summary>Registers the instance, or destroys it as a duplicate. The object is not looked at.</summary>
    public static void Instantiate(T instance, GameObject? gameObject = null)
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

    /// <summary>Unlike <see cref="OnDestroy"/>, it never runs for a duplicate.</summary>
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
        Instance = null;
    }

    protected override void OnQuit() => _isQuitting = true;
}
