namespace TarnWick.Content.Guns;

internal enum BlastKind
{
    /// <summary>A ball of fire and smoke.</summary>
    Fire,

    /// <summary>Rings of energy.</summary>
    Orb,
}
