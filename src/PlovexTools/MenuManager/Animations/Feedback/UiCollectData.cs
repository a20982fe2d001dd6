namespace PlovexTools.Menus.Animations;

/// <summary>How many icons stand for an amount, and how they fly. Times are in real seconds.</summary>
public sealed class UiCollectData : Asset
{
    private static readonly Curve Arch = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    [Serialized] internal float _initialDelay;

    /// <summary>Its root carries a <see cref="UiCollectObject"/>.</summary>
    [Serialized] internal GameObject _prefab = null!;
    [Serialized] internal int _prewarmObjectsCount;
    [Serialized] internal float _spawnDuration = 0.5f;

    [Serialized] internal Vector2 _currencyAmount = new(10, 1000);
    [Serialized] internal IntRange _collectObjectsAmount = new(10, 100);

    [Serialized] internal float _duration = 0.5f;
    [Serialized] internal Curve _moveCurve = Curve.Smooth((0, 0), (1, 1));

    // The bounds of an icon's swerve, in multiples of the overlay's shorter side.
    [Serialized] internal Vector2 _horizontalShiftBounds = new(-1, 1);
    [Serialized] internal Curve _horizontalShiftCurve = Arch;
    [Serialized] internal Vector2 _verticalShiftBounds = new(-1, 1);
    [Serialized] internal Curve _verticalShiftCurve = Arch;

    public float InitialDelay => _initialDelay;

    public GameObject Prefab => _prefab;

    public int PrewarmObjectsCount => _prewarmObjectsCount;

    public float SpawnDuration => _spawnDuration;

    /// <summary>Of one icon's flight.</summary>
    public float Duration => _duration;

    public float TotalDuration => _initialDelay + _spawnDuration + _duration;

    public Curve MoveCurve => _moveCurve;

    public Curve HorizontalShiftCurve => _horizontalShiftCurve;

    public Curve VerticalShiftCurve => _verticalShiftCurve;

    /// <summary>A new draw at every read.</summary>
    public float RollHorizontalShift => Rng.Range(_horizontalShiftBounds);

    /// <inheritdoc cref="RollHorizontalShift"/>
    public float RollVerticalShift => Rng.Range(_verticalShiftBounds);

    public int GetObjectsCount(float currency)
    {
        float share = Maths.InverseLerp(_currencyAmount.X, _currencyAmount.Y, currency);
        return (int)MathF.Round(_collectObjectsAmount.Min + (_collectObjectsAmount.Max - _collectObjectsAmount.Min) * share);
    }
}
