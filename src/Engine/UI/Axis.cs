/*
 * Tells the two layout directions apart, with Horizontal as the default value.
 */
namespace TarnWick.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
