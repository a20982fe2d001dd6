namespace Game.Combat;

/// <summary>Tags a gun's template with its type.</summary>
public sealed class GunId : Component
{
    [Serialized] internal GunType _type;

    public GunType Type => _type;

    public string Id => _type.ToString();
}
