/*
 * Returns strings made of tags and formatted numbers, and holds no changing state. Some methods
 * wrap a text in an opening and a closing tag, while others give only the opening one, which the
 * caller ends with the matching closing string. The icon methods narrow down in steps: a whole
 * number becomes digits, an index or a name becomes a sprite tag, and one of two private methods
 * joins the parts. Numbers are written in the invariant culture, so the device's language does not
 * alter the markup or the decimal point.
 */
using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace PlovexTools.Menus.Utils;

/// <summary>Builds the markup that labels read, and the number formats of the screens. Nothing is escaped.</summary>
public static class RichText
{
    /// <summary>
    /// The first slot takes the whole thousands and the second a single digit for the tenths.
    /// </summary>
    public const string K_FORMAT = "{0}.{1} K";
    public const int TEN_K_INT = 10000;
    public const int K_INT = 1000;
    public const int C_INT = 100;

    /// <summary>
    /// Parsed once, so that the format is not read again for each amount.
    /// </summary>
    private static readonly CompositeFormat Thousands = CompositeFormat.Parse(K_FORMAT);

    public enum TimeFormats
    {
        FourDigits,
        ThreeDigits,
    }

    public enum ClampTypes
    {
        Floor,
        Round,
        Ceil,
    }

    public enum TextAligns
    {
        Left,
        Center,
        Right,
        BackToDefault,
    }

    public static string BackToDefaultColor => "</color>";

    public static string EndVerticalOffset => "</voffset>";

    /// <summary>
    /// BackToDefault, like any value outside the enum, gives the closing tag.
    /// </summary>
    public static string Align(TextAligns alignment) => alignment switch
    {
        TextAligns.Left => "<align=\"left\">",
        TextAligns.Center => "<align=\"center\">",
        TextAligns.Right => "<align=\"right\">",
        _ => "</align>",
    };

    /// <summary>
    /// Gives the opening tag alone; the text after it stays coloured until BackToDefaultColor is
    /// added.
    /// </summary>
    public static string Color(Color color) => $"<color=#{color.ToHex()}>";

    public static string Color(string text, Color color) => Color(color) + text + BackToDefaultColor;

    public static string Italic(string text) => $"<i>{text}</i>";

    public static string Bold(string text) => $"<b>{text}</b>";

    public static string Strikethrough(string text) => $"<s>{text}</s>";

    public static string Underline(string text) => $"<u>{text}</u>";

    public static string Subscript(string text) => $"<sub>{text}</sub>";

    public static string Superscript(string text) => $"<sup>{text}</sup>";

    public static string Font(string text, string fontAssetName) => $"<font=\"{fontAssetName}\">{text}</font>";

    public static string Mark(string text, Color markColor) => $"<mark=#{markColor.ToHex()}>{text}</mark>";

    /// <param name="size">In percent.</param>
    public static string FontSize(int size) => Invariant($"<size={size}%>");

    /// <param name="percentSize">1 is the label's own size.</param>
    public static string FontSize(float percentSize) => FontSize(Hundredths(percentSize));

    /// <param name="offset">In ems, upwards.</param>
    public static string VerticalOffset(float offset) => Invariant($"<voffset={Hundredths(offset) / 100m:0.00}em>");

    public static string GetTmpIcon(string name) => $"<sprite name=\"{name}\">";

    public static string GetTmpIcon(int index) => Invariant($"<sprite index=\"{index}\">");

    public static string GetLeftIconedValue(string value, int iconIndex, float verticalOffset) =>
        IconThenValue(GetTmpIcon(iconIndex), value, verticalOffset);

    public static string GetLeftIconedValue(string value, string iconName, float verticalOffset) =>
        IconThenValue(GetTmpIcon(iconName), value, verticalOffset);

    public static string GetLeftIconedValue(int value, int iconIndex, float verticalOffset) =>
        GetLeftIconedValue(Digits(value), iconIndex, verticalOffset);

    public static string GetLeftIconedValue(int value, string iconName, float verticalOffset) =>
        GetLeftIconedValue(Digits(value), iconName, verticalOffset);

    public static string GetRightIconedValue(string value, int iconIndex, float verticalOffset) =>
        ValueThenIcon(value, GetTmpIcon(iconIndex), verticalOffset);

    public static string GetRightIconedValue(string value, string iconName, float verticalOffset) =>
        ValueThenIcon(value, GetTmpIcon(iconName), verticalOffset);

    public static string GetRightIconedValue(int value, int iconIndex, float verticalOffset) =>
        GetRightIconedValue(Digits(value), iconIndex, verticalOffset);

    public static string GetRightIconedValue(int value, string iconName, float verticalOffset) =>
        GetRightIconedValue(Digits(value), iconName, verticalOffset);

    /// <summary>Minutes and seconds. A second that has begun counts in full.</summary>
    public static string GetTimeString(float time, TimeFormats format)
    {
        (int minutes, int seconds) = Math.DivRem((int)MathF.Ceiling(time), 60);
        // Both forms keep two digits for the seconds and differ only in padding the minutes. A
        // time of 59.2 is first raised to 60 and gives "01:00" or "1:00". Minutes do not roll over
        // into hours, so 3600 gives "60:00".
        return format == TimeFormats.FourDigits ? Invariant($"{minutes:00}:{seconds:00}") : Invariant($"{minutes}:{seconds:00}");
    }

    /// <summary>The short form cuts rather than rounds, so that it never shows more than the player has.</summary>
    public static string GetCurrencyString(float value, bool compressAtTenK, ClampTypes clamp)
    {
        // The clamp is applied before the test for the short form, so 9999.5 with Ceil becomes
        // 10000 and is shortened, while Floor leaves 9999 in full. Round sends a half to the even
        // neighbour: 2.5 gives 2 and 3.5 gives 4.
        int whole = (int)(clamp switch
        {
            ClampTypes.Round => MathF.Round(value),
            ClampTypes.Ceil => MathF.Ceiling(value),
            _ => MathF.Floor(value),
        });
        // For 12399 the whole thousands are 12, the remainder 399 gives 3 by integer division, and
        // the result is "12.3 K". Negative amounts never reach the limit and are written in full.
        return compressAtTenK && whole >= TEN_K_INT
            ? string.Format(CultureInfo.InvariantCulture, Thousands, whole / K_INT, whole % K_INT / C_INT)
            : Digits(whole);
    }

    /// <summary>
    /// The icon comes before the offset begins, so the offset moves the value and not the icon.
    /// </summary>
    private static string IconThenValue(string icon, string value, float offset) =>
        $"{Enlarged(icon)}{VerticalOffset(offset)} {value}";

    /// <summary>
    /// The offset is closed before the icon, so that only the value is moved.
    /// </summary>
    private static string ValueThenIcon(string value, string icon, float offset) =>
        $"{VerticalOffset(offset)}{value}{EndVerticalOffset} {Enlarged(icon)}";

    /// <summary>
    /// The second tag sets 100 percent instead of closing the first, so the text that follows takes
    /// the label's own size, whatever size was in force before the icon.
    /// </summary>
    private static string Enlarged(string icon) => FontSize(150) + icon + FontSize(100);

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Turns a fraction into whole hundredths, so 1.25 gives 125. Rounding matters because a bare
    /// cast would cut a product that falls just under a whole number.
    /// </summary>
    private static int Hundredths(float value) => (int)MathF.Round(value * 100);
}
