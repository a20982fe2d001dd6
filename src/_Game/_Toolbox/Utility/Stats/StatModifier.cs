/*
 * Folds keyed contributions into one number: a sum for Additive, a product of factors for the
 * other kinds. TotalModifier caches the result, and AddModifier and RemoveModifier clear that
 * cache, so the next read folds again. Code that changes the dictionary in a new way must clear it
 * too.
 */
namespace VozerezUvaza.Stats;

/// <summary>Named contributions of one kind, and what they come to together.</summary>
public sealed class StatModifier(StatModifier.ModifierType type)
{
    private readonly Dictionary<string, float> _modifiers = [];
    /// <summary>
    /// Null means that the total must be computed again.
    /// </summary>
    private float? _total;

    public enum ModifierType
    {
        Additive,
        Multiplicative,

        /// <summary>10 adds a tenth. The steps compound: 10 and 20 make 1.32.</summary>
        AdditivePercentage,

        /// <summary>50 halves.</summary>
        Percentage,
    }

    public float TotalModifier => _total ??= GetTotalModifier();

    public void AddModifier(string key, float value, bool replace = false)
    {
        _total = null;
        // Without replace, a second value for a key is logged as an error and the first one stays.
        if (replace || !_modifiers.ContainsKey(key))
            _modifiers[key] = value;
        else
            Logger.Error($"Cant replace existing key {key}for {this}");
    }

    public void RemoveModifier(string key)
    {
        if (_modifiers.Remove(key))
            _total = null;
        else
            Logger.Error($"Cant remove non existing key {key}for {this}");
    }

    /// <summary>
    /// With no entries the sum is 0 and the product 1, so an empty group leaves a stat unchanged.
    /// </summary>
    public float GetTotalModifier() => type == ModifierType.Additive
        ? _modifiers.Values.Sum()
        : _modifiers.Values.Aggregate(1f, (product, value) => product * AsFactor(value));

    private float AsFactor(float value) => type switch
    {
        ModifierType.AdditivePercentage => 1 + value / 100,
        ModifierType.Percentage => value / 100,
        _ => value,
    };
}
