/*
 * Fills a shop popup with one gun's texts, bullet figures and scaled sprite. Setup copies the
 * values when it is called, so showing another gun takes another call.
 */
using Game;
using TarnWick.Engine.UI;

namespace Menus;

public sealed class GunDetailInfoMenu : ShopPopupMenu<GunDetailInfoMenu>
{
    [Serialized] internal Label _title = null!;
    [Serialized] internal Label _description = null!;
    [Serialized] internal Label _damage = null!;
    [Serialized] internal Label _bullet = null!;
    [Serialized] internal Image _icon = null!;

    public void Setup(GunInfo info)
    {
        _title.Text = info.Name;
        _description.Text = info.Description;
        _damage.Text = $"{info.BalancingInfo.BulletDamage}";
        _bullet.Text = $"{info.BalancingInfo.BulletCount}";
        _icon.Sprite = info.Sprite;
        _icon.Transform.LocalScale = new(info.ScaleUI);
    }
}
