using Shop;

namespace Game;

/// <summary>The record of something that the player can own.</summary>
public abstract class ItemInfo<TType> : Info<TType>
    where TType : struct, Enum
{
    [Serialized] internal Color _shopColor = Color.White;
    [Serialized] internal UnlockCondition _conditions;
    [Serialized] internal int _conditionAmount;

    public Color ShopColor => _shopColor;

    public UnlockCondition Condition => _conditions;

    public int ConditionAmount => _conditionAmount;

    /// <summary>Whether the condition counts towards <see cref="ConditionAmount"/>, so that there is progress to show.</summary>
    public bool ShowAmount => _conditions is >= UnlockCondition.UnlockGuns and <= UnlockCondition.DayPlayed;
}
