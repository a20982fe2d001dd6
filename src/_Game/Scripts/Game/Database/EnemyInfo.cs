namespace Game;

public sealed class EnemyInfo : Info<EnemyType>
{
    [Serialized] internal float _hpFactor = 1;
    [Serialized] internal Color _color = Color.White;
    [Serialized] internal Lazy<Enemy> _prefab = null!;

    /// <summary>The template, built on first use.</summary>
    public Enemy Prefab => _prefab.Value;

    /// <summary>Multiplies a boss's hit points.</summary>
    public float HpFactor => _hpFactor;

    public Color Color => _color;
}
