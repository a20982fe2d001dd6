/*
 * Fills a gauge with a collection's progress, and animates its button while a shop still has a
 * random item to unlock. Waking starts the gauge at 0 out of 1, so SetProgression expects a
 * fraction.
 */
using Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace Game;

/// <summary>A big home button. It shows how complete its collection is, and beckons when there is something to buy.</summary>
public sealed class HomeButton : CanvasComponent
{
    [Serialized] internal Type _type;
    [Serialized] internal GaugeUI _gauge = null!;
    [Serialized] internal AnimationSettings? _availableAnimation;

    public enum Type { None, BlackList, OutfitShop, GunShop }

    public MenuButton MenuButton => field ??= Require<MenuButton>();

    public void SetProgression(float progression) => _gauge.UpdateDisplay(progression);

    /// <summary>
    /// None and BlackList fall to the default, so those types never beckon.
    /// </summary>
    public bool IsAvailable() => _type switch
    {
        Type.GunShop => GunShopMenu.Instance.Shop.HasRandomUnlockableItem(),
        Type.OutfitShop => OutfitShopMenu.Instance.Shop.HasRandomUnlockableItem(),
        _ => false,
    };

    protected override void OnWake() => _gauge.Init(0, 1);

    /// <summary>
    /// Availability is read just here, so a purchase made while the button stays enabled leaves the
    /// animation alone until the next enabling.
    /// </summary>
    protected override void OnEnable()
    {
        if (IsAvailable())
            AnimationService.Play(RectTransform, _availableAnimation);
        else
            AnimationService.Stop(RectTransform);
    }
}
