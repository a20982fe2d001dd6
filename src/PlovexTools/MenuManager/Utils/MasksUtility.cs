namespace PlovexTools.Menus.Utils;

/// <summary>Bit positions here count from 1.</summary>
public static class MasksUtility
{
    /// <summary>The highest set bit: its value and its position.</summary>
    public static (int X, int Y) GreaterPowerOfTwoAndIndex(int value) => value switch
    {
        0 => (0, 0),
        < 0 => (0, 1),
        _ => (1 << int.Log2(value), int.Log2(value) + 1),
    };

    /// <summary>The positions of the set bits, highest first; none for a negative mask.</summary>
    public static List<int> MaskIndexes(int mask)
    {
        List<int> indexes = [];
        while (mask > 0)
        {
            (int bit, int index) = GreaterPowerOfTwoAndIndex(mask);
            indexes.Add(index);
            mask -= bit;
        }

        return indexes;
    }
}
