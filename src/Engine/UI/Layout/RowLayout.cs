/*
 * Makes LineLayout add children up horizontally and take their largest height.
 */
namespace TarnWick.Engine.UI;

public sealed class RowLayout : LineLayout
{
    private protected override Axis Direction => Axis.Horizontal;
}
