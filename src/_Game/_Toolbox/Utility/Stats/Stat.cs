/*
 * Combines a base value with five groups of named modifiers. Callers change the groups directly,
 * and a subclass runs the base through Modify whenever Value is read, so a change shows at the
 * next read.
 */
using static VozerezUvaza.Stats.StatModifier;

namespace VozerezUvaza.Stats;

/// <summary>A base value, and the named contributions that other code makes to it.</summary>
public abstract class Stat<T>
    where T : struct
{
    public T BaseValue { get; private set; }

    public StatModifier multiplicativeModifier { get; } = new(ModifierType.Multiplicative);

    public StatModifier percentageModifier { get; } = new(ModifierType.Percentage);

    public StatModifier additivePercentageModifier { get; } = new(ModifierType.AdditivePercentage);

    /// <summary>Added before the factors apply.</summary>
    public StatModifier preAdditiveModifier { get; } = new(ModifierType.Additive);

    public StatModifier postAdditiveModifier { get; } = new(ModifierType.Additive);

    public abstract T Value { get; }

    public void SetBaseValue(T value) => BaseValue = value;

    /// <summary>
    /// Base 10, pre 2, multiplicative 1.5, additive percentage 10, percentage 50 and post 3 give
    /// (10 + 2) * 1.5 * 1.1 * 0.5 + 3 = 12.9.
    /// </summary>
    protected float Modify(float value) =>
        (value + preAdditiveModifier.TotalModifier)
        * multiplicativeModifier.TotalModifier
        * additivePercentageModifier.TotalModifier
        * percentageModifier.TotalModifier
        + postAdditiveModifier.TotalModifier;
}
