/*
 * Groups outfits, with ComingSoon numbered far above the rest.
 */
namespace Game;

public enum OutfitCategory
{
    None = -1,
    Mission = 0,
    Coins = 1,
    Legendary = 2,
    Beast = 3,
    Unknown = 4,
    ComingSoon = 999,
}
