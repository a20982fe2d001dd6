/*
 * Adds a skin template and a category to the inherited record of an ownable item.
 */
namespace Game;

public sealed class OutfitInfo : ItemInfo<OutfitType>
{
    /// <summary>
    /// Left unset, this is Mission, whose value is 0.
    /// </summary>
    [Serialized] internal OutfitCategory _category;
    [Serialized] internal Lazy<CharacterSkin> _skin = null!;

    /// <summary>The template, built on first use.</summary>
    public CharacterSkin Skin => _skin.Value;

    public OutfitCategory Category => _category;
}
