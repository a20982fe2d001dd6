/*
 * Checks the text helpers for amounts, times, offsets and icons by comparing whole strings, tags
 * included. The helpers are called directly as static functions and need no running host. The rows
 * sit at the edges where rounding, sign or culture would change the text.
 */
using System.Globalization;
using PlovexTools.Menus.Utils;
using static PlovexTools.Menus.Utils.RichText;

namespace Tests;

public class RichTextTests
{
    /// <summary>
    /// The amount is made whole before it is compared with 10000: Ceil turns 9999.1 into 10000,
    /// hence "10.0 K". Round sends halves to the even number, and the shortened decimal is cut, not
    /// rounded, so 99999 gives 99.9.
    /// </summary>
    [Theory]
    [InlineData(9999.9f, true, ClampTypes.Floor, "9999")]
    [InlineData(9999.1f, true, ClampTypes.Ceil, "10.0 K")]
    [InlineData(2.5f, true, ClampTypes.Round, "2")]
    [InlineData(3.5f, true, ClampTypes.Round, "4")]
    [InlineData(99999, true, ClampTypes.Round, "99.9 K")]
    [InlineData(1234567, true, ClampTypes.Floor, "1234.5 K")]
    [InlineData(12345, false, ClampTypes.Floor, "12345")]
    [InlineData(-20000, true, ClampTypes.Floor, "-20000")]
    public void Amounts_shorten_from_ten_thousand(float value, bool compress, ClampTypes clamp, string expected) =>
        Assert.Equal(expected, GetCurrencyString(value, compress, clamp));

    [Theory]
    [InlineData(65.2f, TimeFormats.FourDigits, "01:06")]
    [InlineData(59.1f, TimeFormats.ThreeDigits, "1:00")]
    [InlineData(0, TimeFormats.ThreeDigits, "0:00")]
    [InlineData(3600, TimeFormats.FourDigits, "60:00")]
    public void Times_count_a_started_second(float time, TimeFormats format, string expected) =>
        Assert.Equal(expected, GetTimeString(time, format));

    [Theory]
    [InlineData(0.05f, "0.05")]
    [InlineData(-0.25f, "-0.25")]
    [InlineData(1.5f, "1.50")]
    [InlineData(0.125f, "0.12")]
    [InlineData(-0.001f, "0.00")]
    public void Offsets_have_two_decimals_in_any_culture(float offset, string expected)
    {
        // Under this culture, plain formatting would write -0.25 as "~0,25", which is no valid tag
        // value.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Assert.Equal($"<voffset={expected}em>", VerticalOffset(offset));
    }

    [Fact]
    public void Icons_stand_enlarged_on_either_side_of_a_raised_value()
    {
        Assert.Equal(
            "<voffset=0.25em>12.3 K</voffset> <size=150%><sprite index=\"0\"><size=100%>",
            GetRightIconedValue("12.3 K", 0, 0.25f));
        Assert.Equal("<size=150%><sprite name=\"coin\"><size=100%><voffset=0.25em> 7", GetLeftIconedValue(7, "coin", 0.25f));
        // Channels are clamped to 0..1 and scaled to 255: 2 gives FF, 0.5 gives 80, -1 gives 00.
        Assert.Equal("<size=125%><color=#FF80007F>a</color>", FontSize(1.25f) + RichText.Color("a", new(2, 0.5f, -1, 0.498f)));
    }
}
