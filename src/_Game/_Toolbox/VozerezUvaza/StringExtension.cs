using System.Globalization;
using PlovexTools.Core.Extensions;

namespace VozerezUvaza;

public static class StringExtension
{
    private const int Thousand = 1000;
    private const int Million = 1_000_000;

    public static string SeparateThousands(this int n, char separator) => StringX.SeparateThousands(n, separator.ToString());

    /// <summary>A short text of a count, such as "1,5k" or "12m".</summary>
    /// <param name="value">The count.</param>
    /// <param name="ceil">Rounds the tenth up instead of down.</param>
    /// <param name="only10K">Leaves counts below ten thousand as they are.</param>
    /// <param name="letterRatio">The size of the unit's letter, as a percentage of the digits'.</param>
    public static string Contract(this int value, bool ceil = false, bool only10K = false, int letterRatio = 100)
    {
        if (value < (only10K ? 10 * Thousand : Thousand))
            return value.ToString(CultureInfo.InvariantCulture);

        (string unit, int divisor) = value >= Million ? ("m", Million) : ("k", Thousand);
        if (letterRatio != 100)
            unit = $"<size={letterRatio}%>{unit}</size>";

        (int tenths, int rest) = Math.DivRem(value, divisor / 10);
        (int whole, int tenth) = Math.DivRem(ceil && rest != 0 ? tenths + 1 : tenths, 10);
        return tenth == 0 ? $"{whole}{unit}" : $"{whole},{tenth}{unit}";
    }

    /// <summary>At most 12 characters, of which the ninth is a dot.</summary>
    public static string RandomAlphanumericString(int characterCount) => Path.GetRandomFileName()[..characterCount];
}
