/*
 * Binds the shared shop page to guns and adds nothing.
 */
namespace Shop;

public sealed class GunPanel : ShopPanelUI<GunType>;
