namespace Game;

public sealed class EnemyInfo : Info<EnemyType>
{
    [Serialized] internal float _hpFactor = 1;
    [Serialized] internal Color _color = Color.White;

    /// <summary>Multiplies a boss's hit points.</summary>
    public float HpFactor => _hpFactor;

    public Color Color => _color;
}
