using ObjectPooling;

public static class CoroutineServiceExtensions
{
    /// <summary>Scaled seconds. The wait runs on the clone itself, so giving it back early cancels this.</summary>
    public static Routine ReleaseWithDelay(this Component clone, float seconds) =>
        clone.Delay(seconds, () => GameObjectPool.Release(clone.GameObject));

    /// <inheritdoc cref="ReleaseWithDelay(Component, float)"/>
    public static Routine ReleaseWithDelay(this GameObject clone, float seconds) => clone.Transform.ReleaseWithDelay(seconds);
}
