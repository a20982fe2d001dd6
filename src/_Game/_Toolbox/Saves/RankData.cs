/*
 * Holds a rank and reports gains and losses to listeners; Reset is silent.
 */
namespace Save;

public sealed class RankData
{
    [Serialized] internal int _rank;

    /// <summary>Brings the change, not the new rank.</summary>
    public event Action<int>? ValueChanged;

    public int Rank => _rank;

    public void Gain(int value)
    {
        _rank += value;
        ValueChanged?.Invoke(value);
    }

    /// <summary>
    /// Removing 5 from a rank of 3 reports -3 and leaves 0.
    /// </summary>
    public void Remove(int value) => Gain(-Math.Min(value, _rank));

    public void Reset() => _rank = 0;
}
