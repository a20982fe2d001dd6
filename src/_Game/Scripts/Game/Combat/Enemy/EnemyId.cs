namespace Game.Combat;

/// <summary>Tags an enemy's template with its type.</summary>
public sealed class EnemyId : Component
{
    [Serialized] internal EnemyType _type;

    public EnemyType Type => _type;

    public string Id => _type.ToString();
}
