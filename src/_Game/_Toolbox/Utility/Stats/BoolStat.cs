namespace VozerezUvaza.Stats;

/// <summary>A flag decided by named votes. Without any it is false.</summary>
public sealed class BoolStat(BoolStat.BoolMode mode)
{
    private readonly Dictionary<string, bool> _votes = [];

    public enum BoolMode
    {
        AllTrue,
        AtLeastOne,
    }

    public bool Value => _votes.ContainsValue(true) && (mode == BoolMode.AtLeastOne || !_votes.ContainsValue(false));

    /// <summary>A name has one vote: a second replaces the first when allowed, and is refused otherwise.</summary>
    public bool AddModifier(string name, bool value, bool allowMultipleFromSameName = false)
    {
        if (!allowMultipleFromSameName)
            return _votes.TryAdd(name, value);

        _votes[name] = value;
        return true;
    }

    public bool RemoveModifier(string name) => _votes.Remove(name);

    public string ToExplicitString() =>
        $"{Value} because : " + string.Concat(_votes.Select(vote => $"{vote.Key}:{vote.Value} | "));
}
