/*
 * Swings in a sine from zero between Depth and its negative.
 */
namespace TarnWick.Content.Synthesis;

/// <param name="Rate">In hertz.</param>
internal sealed record Wobble(float Rate, float Depth)
{
    internal float At(float time) => Depth * float.SinPi(2 * Rate * time);
}
