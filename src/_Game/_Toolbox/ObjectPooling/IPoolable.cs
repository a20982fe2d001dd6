namespace ObjectPooling;

/// <summary>A plain object that wants to hear from its <see cref="ObjectPool{T}"/>.</summary>
public interface IPoolable
{
    void OnPoolCreate();

    void OnPoolGet();

    void OnPoolRelease();

    /// <summary>A capped pool has handed the object out again while it was still in use.</summary>
    void OnPoolReuse();
}
