/*
 * Holds a layout group's inner margins; vertical positions count from the top, so Before gives Top
 * there.
 */
namespace TarnWick.Engine.UI;

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
