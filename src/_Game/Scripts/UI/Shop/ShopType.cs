/*
 * Tells the outfit shop from the gun shop by fixed numbers.
 */
namespace Shop;

public enum ShopType
{
    Outfit = 0,
    Gun = 1,
}
