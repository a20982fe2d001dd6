/*
 * Ties an object to one enum value, fixed at construction.
 */
namespace Shop;

public abstract class ShopItem<T>(T type) : ITyped<T>
    where T : struct, Enum
{
    public T Type { get; } = type;
}
