namespace TarnWick.Engine.Rendering;

/// <summary>Where particles start and which way they leave, in a frame whose +y is the system's aim.</summary>
public readonly record struct Emitter(float Spread, float Radius, Vector2 Area)
{
    /// <summary>A fan of that many degrees in all, around the aim.</summary>
    public static Emitter Cone(float degrees, float radius = 0) => new(degrees, radius, default);

    /// <summary>Outwards in every direction, from within the radius.</summary>
    public static Emitter Circle(float radius = 0) => Cone(360, radius);

    /// <summary>From anywhere in a box, along the aim.</summary>
    public static Emitter Box(float width, float height, float degrees = 0) => new(degrees, 0, new(width, height));

    internal (Vector2 Position, Vector2 Direction) Draw(Random random)
    {
        Vector2 direction = Vector2.UnitY.Rotated((random.NextSingle() - 0.5f) * Spread);
        var inArea = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        return (inArea * Area + direction * Radius * MathF.Sqrt(random.NextSingle()), direction);
    }
}
