namespace TarnWick.Engine.Physics;

/// <summary>A set of the 32 layers, one bit each. Layer numbers are taken modulo 32.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
