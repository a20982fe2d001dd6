using Game;
using PlovexTools.Menus;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>A pop-up over the gun shop. The shop's camera makes way, or it would draw the character over it.</summary>
public sealed class GunDetailInfoMenu : Menu<GunDetailInfoMenu>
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

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Game.Game.LevelController.World.EnableShopCamera(false);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Game.Game.LevelController.World.EnableShopCamera(true);
    }
}
