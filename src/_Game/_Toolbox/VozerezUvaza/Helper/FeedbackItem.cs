using ObjectPooling;
using PlovexTools.Core.DesignPatterns;
using TarnWick.Engine.Rendering;

namespace VozerezUvaza.Feedback;

/// <summary>A group of objects that a designer wants switched, or copied where they stand, as one visual effect.</summary>
public sealed class FeedbackItem
{
    private static readonly HashSet<string> Prewarmed = [];

    public ObjectType Type;
    public ActivationMode Activation;

    /// <summary>Scaled seconds until a copy goes; 0 or less keeps it.</summary>
    public float LifeTime = -1;

    /// <summary>Puts a copy beside its source instead of at the scene's root.</summary>
    public bool KeepParent;
    public ParticleStopBehaviour StopBehaviour = ParticleStopBehaviour.StopEmitting;
    public GameObject[] Objects = [];

    private Routine? _delayed;

    public enum ObjectType
    {
        Object,
        ParticleSystem,
        Trail,
    }

    public enum ActivationMode
    {
        /// <summary>Switches the objects themselves.</summary>
        Default,
        Instantiate,
        Pool,
    }

    public string Name => field ??= string.Join('_', Objects.Select(source => source.Name));

    public void Enable() => SetActive(true);

    public void Disable() => SetActive(false);

    public void SetActive(bool value) => SetActiveWithResult(value);

    public void EnableWithDelay(float delay) => SetActiveWithDelay(true, delay);

    public void DisableWithDelay(float delay) => SetActiveWithDelay(false, delay);

    /// <summary>Any switch that comes first cancels the latest of these calls.</summary>
    public void SetActiveWithDelay(bool value, float delay) => _delayed = CoroutineService.Delay(delay, () => SetActive(value));

    /// <summary>The objects switched or made. Copies cannot be switched off: that gives null, as a missing pool does.</summary>
    public GameObject[]? SetActiveWithResult(bool value)
    {
        _delayed?.Stop();
        List<GameObject> result = [];
        foreach (GameObject source in Objects)
        {
            GameObject? target = Activation switch
            {
                ActivationMode.Instantiate => value ? Instantiate(source) : null,
                ActivationMode.Pool => PoolOf(source) is { } pool && value ? TakeFrom(pool) : null,
                _ => source,
            };
            if (target is null)
                return null;

            Switch(target, value);
            result.Add(target);
        }

        return [.. result];
    }

    /// <param name="count">The idle copies wanted of each object.</param>
    /// <param name="doOnce">Skips the work when any item of this <see cref="Name"/> has done it this way before.</param>
    public void Prewarm(int count, bool doOnce = false)
    {
        if (Activation != ActivationMode.Pool)
        {
            Logger.Warning("cant prewarm because not pooled");
            return;
        }

        if (doOnce && !Prewarmed.Add(Name))
            return;

        foreach (GameObject source in Objects)
            GameObjectPool.PopulatePool(source, count);
    }

    private GameObject Instantiate(GameObject source)
    {
        GameObject copy = source.Clone(source.Transform.Position, source.Transform.Rotation);
        Place(copy.Transform, source.Transform);
        if (LifeTime > 0)
            copy.Destroy(LifeTime);
        return copy;
    }

    private static PoolableGameObject? PoolOf(GameObject source)
    {
        var pool = source.GetComponent<PoolableGameObject>();
        if (pool is null)
            Logger.Error($"You miss the component Poolable on object {source}");
        return pool;
    }

    private GameObject? TakeFrom(PoolableGameObject source)
    {
        if (source.Get(source.Transform.Position, source.Transform.Rotation) is not { } copy)
            return null;

        Place(copy.Transform, source.Transform);
        if (LifeTime > 0)
            GameObjectPool.ReleaseWithDelay(copy, LifeTime);
        return copy;
    }

    private void Place(Transform copy, Transform source)
    {
        copy.SetParent(KeepParent ? source.Parent : null);
        copy.LocalScale = KeepParent ? source.LocalScale : source.WorldScale;
    }

    private void Switch(GameObject target, bool on)
    {
        switch (Type)
        {
            case ObjectType.Object:
                target.SetActive(on);
                break;
            case ObjectType.ParticleSystem when on:
                target.GetComponent<ParticleSystem>()?.Play();
                break;
            case ObjectType.ParticleSystem:
                target.GetComponent<ParticleSystem>()?.Stop(withChildren: true, StopBehaviour);
                break;
            case ObjectType.Trail when target.GetComponent<TrailRenderer>() is { } trail:
                trail.Enabled = true;
                if (!on)
                    trail.Clear();
                break;
        }
    }
}
