/*
 * Chooses which output FilterState.Next returns; HighPass is its fallback case, where a new member
 * would land too.
 */
namespace TarnWick.Content.Synthesis;

internal enum FilterType
{
    LowPass,
    BandPass,
    HighPass,
}
