using System.Globalization;

namespace PlovexTools.Core.Extensions;

public static class StringX
{
    private const string Suffixes = "KMBTQ";

    public static string SeparateThousands(this int value, string separator) =>
        value.ToString("#,0", new NumberFormatInfo { NumberGroupSeparator = separator });

    /// <inheritdoc cref="Format"/>
    public static string ToStringFormated<T>(this T value)
        where T : INumber<T> => Format(value.ToString("#.##", CultureInfo.InvariantCulture));

    /// <summary>1234.57 reads "1.23K"; below a thousand the fraction follows a comma, as in "12,5".</summary>
    public static string Format(string number)
    {
        if (number.StartsWith('-'))
            return number.Length == 1 ? "0" : "-" + Format(number[1..]);

        string[] parts = number.Split('.');
        string whole = parts[0] is "" ? "0" : parts[0];
        if (whole.Length <= 3)
            return parts.Length == 1 ? whole : $"{whole},{parts[1]}";

        (int thousands, int extraDigits) = Math.DivRem(whole.Length - 1, 3);
        string lead = whole[..(extraDigits + 1)];
        string decimals = whole.Substring(lead.Length, 2);
        return (decimals == "00" ? lead : $"{lead}.{decimals}") + GetSuffix(thousands);
    }

    /// <summary>"K" for 1 up to "Q" for 5, then "KQ" and so on.</summary>
    public static string GetSuffix(int numberOfThousands) => numberOfThousands > Suffixes.Length
        ? GetSuffix(numberOfThousands - Suffixes.Length) + Suffixes[^1]
        : Suffixes.Substring(numberOfThousands - 1, 1);
}
