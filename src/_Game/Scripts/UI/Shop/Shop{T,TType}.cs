/*
 * Holds a shop's item list, which callers fill in place.
 */
namespace Shop;

public class Shop<T, TType>
    where T : ShopItem<TType>
    where TType : struct, Enum
{
    public List<T> Items { get; } = [];
}
