namespace TarnWick.Engine.UI;

/// <summary>
/// What a rectangle asks for along one axis. <paramref name="Flexible"/> is its weight when spare room is shared.
/// </summary>
internal readonly record struct Demand(float Min, float Preferred, float Flexible = 0)
{
    public static Demand operator +(Demand a, Demand b) => new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    public static Demand Exactly(float size) => new(size, size);

    public static Demand Max(Demand a, Demand b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));
}
