/*
 * Makes LineLayout add children up vertically and take their largest width.
 */
namespace TarnWick.Engine.UI;

public sealed class ColumnLayout : LineLayout
{
    private protected override Axis Direction => Axis.Vertical;
}
