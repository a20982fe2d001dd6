namespace PlovexTools.Core.DesignPatterns;

public abstract class SingletonScriptableObject<T> : SingletonScriptableObject
    where T : SingletonScriptableObject<T>
{
    /// <summary>Null until the start-up hooks have run, and for good when the resource is missing.</summary>
    public static T? Instance { get; private set; }

    public override void Initialize() => Instance = (T)this;
}
