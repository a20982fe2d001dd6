/*
 * Shows a coin amount on a label, either through a custom format string or as a currency string
 * with the coin on a chosen side.
 */
using System.Globalization;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.UI;

namespace Game;

/// <summary>An amount of coins. The coin is the first picture of the label's sprite sheet.</summary>
public sealed class CurrencyDisplay : Component
{
    private const int CoinIcon = 0;
    private const float AmountOffset = 0.25f;

    [Serialized] internal Label _text = null!;
    [Serialized] internal IconLocation _iconLoc;
    [Serialized] internal bool _useAdvancedFormat;

    /// <summary>{0} is the amount, {1} the coin.</summary>
    [Serialized] internal string _format = "{1}{0}";

    public enum IconLocation { Left, Right }

    /// <summary>
    /// The advanced format writes the number in full and ignores _iconLoc: with the default
    /// _format, 1500 gives the coin followed by 1500. The other branch lets GetCurrencyString
    /// shorten the amount before WithCoin adds the coin.
    /// </summary>
    public void SetValue(int value) => SetText(_useAdvancedFormat
        ? string.Format(CultureInfo.InvariantCulture, _format, value, RichText.GetTmpIcon(CoinIcon))
        : WithCoin(RichText.GetCurrencyString(value, compressAtTenK: true, RichText.ClampTypes.Floor)));

    public void SetText(string value) => _text.Text = value;

    private string WithCoin(string amount) => _iconLoc == IconLocation.Left
        ? RichText.GetLeftIconedValue(amount, CoinIcon, AmountOffset)
        : RichText.GetRightIconedValue(amount, CoinIcon, AmountOffset);
}
