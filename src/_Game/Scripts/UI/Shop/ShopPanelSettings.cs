/*
 * Holds the serialized data of one shop page: the items for its cells, what sits below it, and the
 * condition that opens it. IsUnlocked decides whether the shop builds the page or its locker, and
 * GetUnlockText puts the amount into the text.
 */
using System.Globalization;

namespace Shop;

/// <summary>One page of a shop.</summary>
public abstract class ShopPanelSettings<T> : Asset
    where T : struct, Enum
{
    [Serialized] internal List<T> _itemTypeToDisplay = [];
    [Serialized] internal SubPanelType _subPanel;
    [Serialized] internal int _randomUnlock = 250;
    [Serialized] internal UnlockCondition _unlockCondition;
    [Serialized] internal int _unlockAmount;
    [Serialized] internal string _unlockText = "Unlock {0} level";
    [Serialized] internal PanelLockerUI<T>? _lockPanelPrefab;

    public IReadOnlyList<T> ItemTypeToDisplay => _itemTypeToDisplay;

    public SubPanelType SubPanel => _subPanel;

    public int RandomUnlockPrice => _randomUnlock;

    public UnlockCondition UnlockCondition => _unlockCondition;

    public int UnlockAmount => _unlockAmount;

    /// <summary>{0} stands for the amount.</summary>
    public string UnlockText => _unlockText;

    /// <summary>Needed by a page that has a condition.</summary>
    public PanelLockerUI<T>? LockPanelPrefab => _lockPanelPrefab;

    /// <summary>
    /// Money does not lock a page, and ComingSoon keeps it locked. The other conditions compare
    /// progress with the amount: ReachLevel with an amount of 5 opens once ToLoad is 4, which
    /// counts as 5. BlackList and DailyReward have no counter and read 0, so they open only with an
    /// amount of 0 or less.
    /// </summary>
    public bool IsUnlocked() => _unlockCondition switch
    {
        UnlockCondition.None or UnlockCondition.Money => true,
        UnlockCondition.ComingSoon => false,
        _ => ShopUtils.GetProgressionValue(_unlockCondition) >= _unlockAmount,
    };

    public string GetUnlockText() => string.Format(CultureInfo.InvariantCulture, _unlockText, _unlockAmount);
}
