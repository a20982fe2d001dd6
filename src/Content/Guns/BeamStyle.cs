/*
 * Chooses the shape, and for a flame also the taper, of the line that Beams draws.
 */
namespace TarnWick.Content.Guns;

internal enum BeamStyle
{
    Ray,
    Lightning,
    Wave,
    Flame,
}
