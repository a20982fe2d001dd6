using System.Runtime.InteropServices;

namespace TarnWick.Engine.Rendering;

/// <summary>Emits, moves and draws particles. Systems on the objects below it play and stop with it.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly LiveList<ParticleSystem> Playing = new();

    /// <summary>Apart from <see cref="Rng"/>, so that retouching an effect never changes how a seeded game goes.</summary>
    private static Random _random = new(0);

    private readonly List<Particle> _particles = [];

    /// <summary>Until the last particle has gone, those of the systems below included.</summary>
    public bool IsPlaying => Playing.Contains(this);

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>
    /// Starts a round, unless a loop is under way. Nothing is emitted before the next particle pass, so the caller may still
    /// place and tint the effect.
    /// </summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.Begin());

    public void Stop(bool withChildren = true, ParticleStopBehaviour behaviour = ParticleStopBehaviour.StopEmitting)
    {
        ForEach(withChildren, static system => system.IsEmitting = false);
        if (behaviour == ParticleStopBehaviour.StopAndClear)
            Clear(withChildren);
    }

    /// <summary>Removes the particles in flight. Emission goes on.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system._particles.Clear());

    internal static void Seed(int seed) => _random = new Random(seed);

    internal static void AdvanceAll()
    {
        foreach (ParticleSystem system in Playing)
            system.Advance(Time.Delta);

        foreach (ParticleSystem system in Playing)
        {
            if (HasWork(system.Transform))
                continue;

            Playing.Remove(system);
            if (system.StopAction == ParticleStopAction.Notify)
                system.GameObject.Notify<IParticleStopListener, int>(0, static (listener, _) => listener.OnParticlesStopped());
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _particles.Clear();
        Playing.Remove(this);
    }

    private static bool HasWork(Transform transform)
    {
        if (transform.GetComponent<ParticleSystem>() is { IsEmitting: true } or { Count: > 0 })
            return true;

        foreach (Transform child in transform.Children)
        {
            if (HasWork(child))
                return true;
        }

        return false;
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled || (IsEmitting && Loops))
            return;

        (IsEmitting, _roundTime, _owed) = (true, 0, 0);
        Playing.Add(this);
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        using var systems = ScratchList.Rent<ParticleSystem>();
        if (withChildren)
            GameObject.CollectComponents(systems.Items);
        else
            systems.Items.Add(this);
        systems.Items.ForEach(action);
    }
}
