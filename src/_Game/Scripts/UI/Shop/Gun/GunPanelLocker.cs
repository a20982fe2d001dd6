/*
 * Binds the shared page locker, with its progress gauge, to guns.
 */
namespace Shop;

public sealed class GunPanelLocker : PanelLockerUI<GunType>;
