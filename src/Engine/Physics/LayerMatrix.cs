namespace TarnWick.Engine.Physics;

/// <summary>Which layers meet which, always both ways. At first all do.</summary>
public static class LayerMatrix
{
    private const int LayerCount = 32;

    private static readonly int[] Ignored = new int[LayerCount];

    public static LayerMask MetBy(int layer) => new(~Ignored[layer]);

    public static bool Meet(int layer, int other) => MetBy(layer).Has(other);

    /// <summary>Parts a layer from all but those given, from itself too.</summary>
    public static void Restrict(int layer, LayerMask to)
    {
        Ignored[layer] |= ~to.Bits;
        for (int other = 0; other < LayerCount; other++)
        {
            if (!to.Has(other))
                Ignored[other] |= 1 << layer;
        }
    }
}
