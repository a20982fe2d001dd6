/*
 * Builds the gun shop by giving ShopScreen.Build the shop's panels and a Stage callback for the
 * area above them. Stage makes one lamp for each decor entry of the gun page table and ties it to
 * that entry's pages. AddLamp builds the lamp and gives it the three clips it moves through: drop,
 * light up and leave. The clips are made once and shared, which works because their paths are
 * relative to each lamp's own hook.
 */
using Menus;
using Shop;
using TarnWick.Content.Kit;
using TarnWick.Content.Shops;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;
using UI;

namespace TarnWick.Content.Screens;

/// <summary>The gun shop, where each family of guns has a lamp of its own.</summary>
public static class GunShopScreen
{
    /// <summary>
    /// Paths from the hook, where the clip player sits. They must match the names given to the
    /// elements in AddLamp.
    /// </summary>
    private const string Arm = "Arm", Light = "Arm/Light";

    /// <summary>How far a lamp is wound up to be out of sight.</summary>
    private const float Raised = 300;

    /// <summary>
    /// Keyed by the decor's name in the page table. A decor without an entry here makes AddLamp
    /// throw while the shop is being built.
    /// </summary>
    private static readonly Dictionary<string, Color> LightColors = new()
    {
        ["Pendant"] = Color.Hex(0xFFE9A0),
        ["Chandelier"] = Color.Hex(0xD9C2FF),
        ["Saucer"] = Color.Hex(0x6BFFC8),
        ["Bucket"] = Color.Hex(0xFFB070),
        ["MirrorBall"] = Color.Hex(0xFF9BEA),
        ["Bomb"] = Color.Hex(0xFF7A6B),
    };

    private static Clip Drop { get; } = new Clip("lamp drop")
        .Y(Arm, (0, Raised), (0.22f, 0, Ease.OutQuad))
        .Rotation(Arm, (0, 14), (0.16f, -7), (0.3f, 0))
        .GroupAlpha(Light, (0, 0));

    /// <summary>
    /// The height is pinned to 0, so the lamp hangs fully down even if the drop was cut short. The
    /// light flickers to 0.9, dips to 0.3 and then stays at 1.
    /// </summary>
    private static Clip LightUp { get; } = new Clip("lamp light")
        .Y(Arm, (0, 0))
        .Rotation(Arm, (0, 0), (0.1f, 1.6f), (0.25f, 0))
        .GroupAlpha(Light, (0, 0), (0.03f, 0.9f), (0.08f, 0.3f), (0.13f, 1));

    private static Clip Leave { get; } = new Clip("lamp exit")
        .Y(Arm, (0, 0), (0.15f, Raised, Ease.InQuad))
        .GroupAlpha(Light, (0, 0));

    public static GunShopMenu Build() => ShopScreen.Build<GunShopMenu, GunType>(
        new GunShopUI
        {
            _panelPrefab = ShopPages.Open<GunPanel>(ShopCells.Gun()),
            _panelSettings = PageTable.Guns.Settings(
                ShopUtils.ShopGunPanelInfo,
                ShopPages.Locked(new GunPanelLocker(), "TO OPEN 9 MORE GUNS"),
                index => new GunPanelSettings { _index = index }),
        },
        Stage);

    private static GunShopStage Stage(RectTransform area)
    {
        Image pool = area.AddPool();
        RectTransform lamps = area.AddGroup("Lamps");
        return area.Attach(new GunShopStage
        {
            _delay = 0.1f,
            _groundLightDelay = 0,
            _groundLight = pool,
            _lamps = lamps.GameObject,
            _lampSettings =
            [
                .. PageTable.Guns.Decor.Select(decor => new GunShopStage.LampSettings
                {
                    Pages = decor.Pages,
                    Lamp = AddLamp(lamps, decor.Name, decor.Picture),
                }),
            ],
        });
    }

    /// <summary>
    /// The hook stays fixed at the top edge and the clips move only the arm inside it. The
    /// picture's lower edge hangs at -136 - 80 = -216, so winding the arm up by 300 lifts it 84
    /// past the edge.
    /// </summary>
    private static ShopLamp AddLamp(RectTransform parent, string name, Sprite picture)
    {
        const float Bulb = 170;
        RectTransform hook = parent.AddElement(name, 0, 0).AtTop(0);
        RectTransform arm = hook.AddElement(Arm, 0, 0);
        CanvasGroup light = arm.AddElement("Light", 0, 0).At(0, -Bulb).Attach(new CanvasGroup());
        // Shortened by the bulb's depth, because the beam starts that far below the top of the
        // stage.
        light.AddBeam(ShopScreen.StageHeight - Bulb, LightColors[name].WithAlpha(0.8f));
        light.AddGlow(340, LightColors[name].WithAlpha(0.7f));
        // Reaches from 50 above the hook down to -70. The picture's top is at -56, so the two
        // overlap and show no gap.
        arm.AddPanel(8, 120, Color.Hex(0x66709A), radius: 0).Named("Cord").At(0, -10);
        arm.AddPicture(picture, 260, 160).At(0, 34 - Bulb);
        return hook.Attach(new ShopLamp
        {
            _anim = hook.Attach(new ClipPlayer()),
            _lampStartClip = Drop,
            _lampLightClip = LightUp,
            _lampExitClip = Leave,
            _lampSound = Sounds.Get("lamp"),
            _lightDelay = 0.02f,
        });
    }
}
