using System.Globalization;
using ObjectPooling;
using TarnWick.Engine.Tweening;

namespace Playtest;

/// <summary>What the game holds on to. Templates are a cache of fixed size, and count only as memory.</summary>
/// <param name="Pooled">Idle clones: as many as were ever in play at once.</param>
/// <param name="Destroyed">Objects that have been destroyed, but that something still refers to.</param>
public readonly record struct Census(
    int Objects, int Pooled, int Destroyed, int Listeners, int Bodies, int Tweens, int Routines, long Bytes)
{
    public static Census Take()
    {
        Census counts = Count();
        return counts with { Bytes = GC.GetTotalMemory(forceFullCollection: true) };
    }

    /// <summary>What refers to destroyed objects, and to how many: the place to look when their number grows.</summary>
    public static IEnumerable<string> HoldersOfDestroyed() => new HeapWalk().Reached
        .Where(found => found.Key is GameObject held && !held.IsAlive())
        .CountBy(found => found.Value.ToString())
        .OrderByDescending(holder => holder.Value)
        .Select(holder => $"{holder.Value} by {holder.Key}");

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"objects={Objects} pooled={Pooled} destroyed={Destroyed} listeners={Listeners} bodies={Bodies} tweens={Tweens} "
        + $"routines={Routines} managed_kib={Bytes / 1024}");

    private static Census Count()
    {
        var heap = new HeapWalk();
        return new(
            heap.Reached.Keys.OfType<GameObject>().Count(found => found.IsAlive()),
            PoolContainers.Persisted.Children.Count,
            heap.Reached.Keys.OfType<GameObject>().Count(found => !found.IsAlive()),
            heap.Listeners,
            heap.Reached.Keys.Count(found => found.GetType().FullName == "nkast.Aether.Physics2D.Dynamics.Body"),
            heap.Reached.Keys.OfType<Tween>().Count(),
            heap.Reached.Keys.OfType<Routine>().Count(),
            Bytes: 0);
    }
}
