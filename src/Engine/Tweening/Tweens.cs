namespace TarnWick.Engine.Tweening;

/// <summary>Runs the tweens, in the order of their creation, and makes those of plain values.</summary>
public static class Tweens
{
    /// <summary>The count of a loop without end.</summary>
    public const int Forever = -1;

    internal static LiveList<Tween> Running { get; } = new();

    /// <summary>Makes room in advance. More than that can still run.</summary>
    public static void SetCapacity(int tweens, int sequences) => Running.Reserve(tweens + sequences);

    /// <summary>Tweens a value through its getter and setter, for as long as <paramref name="target"/> lives.</summary>
    public static Tween<float> Value(EngineObject? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, to, duration, float.Lerp);

    public static Tween<Vector2> Value(
        EngineObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(target, get, set, to, duration, Vector2.Lerp);

    public static Tween<Vector3> Value(
        EngineObject? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(target, get, set, to, duration, Vector3.Lerp);

    public static Tween<Color> Value(EngineObject? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(target, get, set, to, duration, Color.Lerp);

    internal static void Advance()
    {
        foreach (Tween tween in Running)
            tween.Advance();
    }
}
