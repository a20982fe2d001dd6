using PlovexTools.Core.Attributes;

namespace PlovexTools.Core.DesignPatterns;

[ScriptExecutionOrder(-1100)]
public abstract class SingletonAutoInitialize<T> : SingletonAutoInitialize
    where T : SingletonAutoInitialize<T>
{
    /// <summary>Null until the start-up hooks have run.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnWake() => Instance = (T)this;
}
