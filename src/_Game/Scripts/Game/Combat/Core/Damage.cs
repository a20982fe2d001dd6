/// <summary>One hit.</summary>
public struct Damage
{
    public float Value;
    public DamageType Type;
    public IDamage? Damager;
    public Vector3 Position;
    public Vector3 SourcePosition;
    public Vector3 Normal;
    public bool IsHeadShot;

    public Damage(float value, DamageType type) => (Value, Type) = (value, type);

    public Damage(float value, IDamage? damager, DamageType type, Vector3 position, Vector3 sourcePosition)
        : this(value, type) => (Damager, Position, SourcePosition) = (damager, position, sourcePosition);

    /// <summary>Decides how a killed body is coloured.</summary>
    public enum DamageType
    {
        None = 0,
        Burning = 1,
        Dissolve = 2,
    }

    /// <summary>What blood and a killed body turn to; null where they keep their own colours.</summary>
    public readonly Color? RemainsColor => Type switch
    {
        DamageType.Burning => Color.Black,
        DamageType.Dissolve => Color.Clear,
        _ => null,
    };
}
