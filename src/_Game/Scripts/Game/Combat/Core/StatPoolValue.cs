/// <summary>A character's hit points. A clone keeps the value but not the maximum.</summary>
public sealed class StatPoolValue(float start, float max)
{
    [Serialized] internal float _value = start;

    public StatPoolValue()
        : this(0, 1)
    {
    }

    public StatPoolValue(float max)
        : this(max, max)
    {
    }

    public event Action? Initialised;

    public event Action? MinReached;

    public event Action<float>? Changed;

    public event Action<Damage, StatModificationResult>? DamagedWithResult;

    public event Action<Damage>? Damaged;

    public event Action<float, StatModificationResult>? HealedWithResult;

    public event Action<float>? Healed;

    /// <summary>Brings the value and the new maximum.</summary>
    public event Action<float, float>? MaxChanged;

    public float Value => _value;

    public float Max { get; private set; } = max;

    public Damage LastDamage { get; private set; }

    /// <summary>1 when full.</summary>
    public float GetPercentage() => _value / Max;

    /// <summary>Does not clamp.</summary>
    public void Set(float value)
    {
        _value = value;
        Changed?.Invoke(_value);
    }

    public void SetToMax() => Set(Max);

    /// <summary>Leaves the value as it is, even above the new maximum.</summary>
    public void SetMax(float max)
    {
        Max = max;
        Initialised?.Invoke();
        MaxChanged?.Invoke(_value, Max);
        Changed?.Invoke(_value);
    }

    /// <summary>Sets the maximum, and the value to it.</summary>
    public void Refill(float max)
    {
        SetMax(max);
        SetToMax();
    }

    /// <summary>An empty pool, or a damage of nothing, raises no event.</summary>
    public StatModificationResult Damage(Damage damage)
    {
        if (_value <= 0 || damage.Value <= 0)
            return ResultOfAdding(0);

        LastDamage = damage;
        StatModificationResult result = ResultOfAdding(-damage.Value);
        _value = result.FinalValue;
        Damaged?.Invoke(damage);
        DamagedWithResult?.Invoke(damage, result);

        // The armour may have refilled the pool by now. Changed tells the new value, but the hit still emptied it.
        Changed?.Invoke(_value);
        if (result.HasReachMin)
            MinReached?.Invoke();
        return result;
    }

    public StatModificationResult Heal(float amount)
    {
        StatModificationResult result = ResultOfAdding(amount);
        _value = result.FinalValue;
        Healed?.Invoke(amount);
        HealedWithResult?.Invoke(amount, result);
        Changed?.Invoke(_value);
        return result;
    }

    public StatModificationResult HealByPercentage(float percent) => Heal(PointsOf(percent));

    public StatModificationResult DamageByPercentage(float percent, Damage damage) =>
        Damage(damage with { Value = PointsOf(percent) });

    private float PointsOf(float percent) => MathF.Ceiling(Max * percent / 100);

    private StatModificationResult ResultOfAdding(float change) =>
        new(StatModificationResult.StatOperation.Add, _value, change, 0, Max);
}
