/*
 * Turns the attributes of an SVG's root element into a sprite's bounds, border and softness,
 * without reading the shapes. Read fetches each attribute, and Lengths turns its numbers into
 * world units.
 */
using System.Globalization;
using System.Xml;

namespace TarnWick.Engine.Rendering;

/// <summary>Reads what the root element of an SVG says about its sprite, in world units with y up.</summary>
internal static class SvgHeader
{
    public static (Rect Bounds, Border Border, bool IsSoft) Read(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();

        if (Lengths(reader["viewBox"]) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"The picture {name} needs a viewBox with a width and a height.");

        Border border = Lengths(reader["data-border"]) switch
        {
            [] => default,
            [var all] => new(all),
            [var l, var b, var r, var t] => new(l, b, r, t),
            _ => throw new InvalidDataException($"The border of the picture {name} needs one number or four."),
        };
        // SVG's y runs down, so the bottom edge is negated: the viewBox "0 0 200 100" gives y -1,
        // width 2 and height 1.
        return (new Rect(left, -top - height, width, height), border, reader["data-soft"] == "true");
    }

    /// <summary>
    /// A missing attribute gives an empty array, which means no border but is an error for the
    /// viewBox. Text that is not a number throws.
    /// </summary>
    private static float[] Lengths(string? text) => Array.ConvertAll(
        (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture) / Sprite.PixelsPerUnit);
}
