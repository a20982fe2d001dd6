namespace ObjectPooling;

/// <summary>A component, anywhere on a pooled object, that wants to hear from its pool.</summary>
public interface IGameObjectPoolable
{
    void OnObjectCreated();

    /// <summary>A capped pool has handed the object out again while it was still in use.</summary>
    void OnObjectReused();
}
