using PlovexTools.Core.Attributes;

namespace PlovexTools.Core.DesignPatterns;

[ScriptExecutionOrder(-1100)]
public abstract class SingletonAutoInitialize<T> : SingletonAutoInitialize
    where T : SingletonAutoInitialize<T>
{
    /// <summary>Created by a start-up hook, before the first scene.</summary>
    public static T Instance
    {
        get => field ?? throw new InvalidOperationException($"No {typeof(T).Name} yet: the start-up hooks have not run.");
        private set;
    }

    protected override void OnWake() => Instance = (T)this;
}
