using System.Text;
using PlovexTools.Core.DesignPatterns;
using TarnWick.Engine.Rendering;

namespace ObjectPooling;

/// <summary>
/// Hands out and takes back clones of templates that carry a <see cref="PoolableGameObject"/>.
/// Without one the template is at fault: that is logged, and the result is null.
/// </summary>
public static class GameObjectPool
{
    public const string REQUIRES_COMP = "ObjectPool - {0} requires a PoolableGameObject component for {1}()";

    private static readonly CompositeFormat MissingPool = CompositeFormat.Parse(REQUIRES_COMP);

    public static bool verboseLogging { get; set; }

    public static GameObject Get(GameObject template) => PoolOf(template, nameof(Get))?.Get()!;

    public static T Get<T>(T template)
        where T : Component => Get(template.GameObject)?.GetComponent<T>()!;

    /// <summary>Without a rotation, the clone keeps the one it has.</summary>
    public static GameObject GetAt(GameObject template, Vector3 position, Quaternion? rotation = null) =>
        PoolOf(template, nameof(Get))?.Get(position, rotation)!;

    /// <inheritdoc cref="GetAt(GameObject, Vector3, Quaternion?)"/>
    public static T GetAt<T>(T template, Vector3 position, Quaternion? rotation = null)
        where T : Component => GetAt(template.GameObject, position, rotation)?.GetComponent<T>()!;

    /// <summary>Does not start the effect. The template needs a <see cref="PoolableParticleSystem"/>.</summary>
    public static ParticleSystem GetAtAndReleaseWhenStop(ParticleSystem template, Vector3 position, Quaternion? rotation = null)
    {
        ParticleSystem? clone = GetAt(template, position, rotation ?? Quaternion.Identity);
        clone?.StopAction = ParticleStopAction.Notify;
        return clone!;
    }

    public static void Release(GameObject clone) => PoolOf(clone, nameof(Release))?.Release();

    /// <summary>Waits on the global host, in scaled seconds. A clone handed out anew by then is left alone.</summary>
    public static Routine? ReleaseWithDelay(GameObject clone, float seconds)
    {
        if (PoolOf(clone, nameof(Release)) is not { } poolable)
            return null;

        int use = poolable.TimesHandedOut;
        return CoroutineService.Delay(seconds, () =>
        {
            if (poolable.TimesHandedOut == use)
                poolable.Release();
        });
    }

    /// <summary>Tops the idle clones up to <paramref name="count"/>.</summary>
    public static void PopulatePool(GameObject template, int count) =>
        PoolOf(template, nameof(PopulatePool))?.PopulatePool(count);

    /// <inheritdoc cref="PopulatePool(GameObject, int)"/>
    public static void PopulatePool(Component template, int count) => PopulatePool(template.GameObject, count);

    /// <summary>As <see cref="PopulatePool(GameObject, int)"/>, one clone a frame.</summary>
    public static IEnumerator<Wait> PopulatePoolCo(GameObject template, int count)
    {
        if (PoolOf(template, nameof(PopulatePool)) is not { } pool)
            yield break;

        for (int missing = count - pool.AmountInPool(); missing > 0; missing--)
        {
            pool.IncrementPool();
            yield return Wait.NextFrame;
        }
    }

    /// <inheritdoc cref="PopulatePoolCo(GameObject, int)"/>
    public static IEnumerator<Wait> PopulatePoolCo(Component template, int count) => PopulatePoolCo(template.GameObject, count);

    public static void AddToPool(GameObject template, int count) => PoolOf(template, nameof(AddToPool))?.AddToPool(count);

    public static void AddToPool(Component template, int count) => AddToPool(template.GameObject, count);

    public static void IncrementPool(GameObject template) => PoolOf(template, nameof(IncrementPool))?.IncrementPool();

    public static void IncrementPool(Component template) => IncrementPool(template.GameObject);

    private static PoolableGameObject? PoolOf(GameObject target, string operation)
    {
        var poolable = target.GetComponent<PoolableGameObject>();
        if (poolable is null)
            Logger.Error(string.Format(provider: null, MissingPool, target.Name, operation));
        return poolable;
    }
}
