/*
 * Binds the shared page settings to guns, with a serialized index.
 */
namespace Shop;

public sealed class GunPanelSettings : ShopPanelSettings<GunType>
{
    [Serialized] internal int _index;
}
