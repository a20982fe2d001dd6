namespace TarnWick.Engine.Animation;

/// <summary>
/// Keyframes on the children of whatever plays it. A path is names such as "body/arm"; "" is the player's own object.
/// </summary>
/// <example><c>new Clip("pop").Scale("icon", (0, 0), (0.2f, 1, Ease.OutBack)).Alpha("glow", (0, 1), (0.4f, 0))</c></example>
public sealed partial class Clip : Asset
{
    private readonly List<ClipCurve> _curves = [];

    public Clip(string name) => Name = name;

    /// <summary>The time of the last key, in seconds.</summary>
    public float Duration { get; private set; }

    public bool Loops { get; private set; }

    internal IReadOnlyList<ClipCurve> Curves => _curves;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Animates any number of any component.</summary>
    public Clip Number<T>(string path, Func<T, float> read, Action<T, float> write, params Key<float>[] keys)
        where T : class => Add(path, read, write, float.Lerp, keys);

    private Clip Add<TTarget, TValue>(
        string path,
        Func<TTarget, TValue> read,
        Action<TTarget, TValue> write,
        Func<TValue, TValue, float, TValue>? blend,
        Key<TValue>[] keys)
        where TTarget : class
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"Clip {Name} needs keys in order of time for \"{path}\".", nameof(keys));

        _curves.Add(new ClipCurve<TTarget, TValue>(path, read, write, blend, keys));
        Duration = MathF.Max(Duration, _curves[^1].Duration);
        return this;
    }
}
