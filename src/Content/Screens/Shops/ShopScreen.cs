using Game;
using Menus;
using Shop;
using TarnWick.Content.Kit;
using TarnWick.Content.Level;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>What the two shops share: the stage at the top, then the pages, their dots and the panel below them.</summary>
internal static class ShopScreen
{
    /// <summary>From the top of the screen down to the character's feet.</summary>
    public const float StageHeight = ScreenRoot.Height * (1 - LevelCameras.ShopGroundLine);

    private const float PagesTop = StageHeight + 70;
    private const float PagesBottom = PagesTop + ShopPages.Height;

    /// <summary>Draws every level's colour towards the same blue, against which the stage is lit.</summary>
    private static readonly Color Dusk = Color.Hex(0x182260).WithAlpha(0.55f);

    /// <param name="shop">A new view, with its pages set.</param>
    /// <param name="dress">Fills the stage's area, and returns what follows the pages.</param>
    public static TMenu Build<TMenu, T>(ShopUI<T> shop, Func<RectTransform, Component> dress)
        where TMenu : ShopMenu<TMenu, T>, new()
        where T : struct, Enum
    {
        (TMenu menu, RectTransform page) = ScreenRoot.Page<TMenu>(ScreenOrder.Page, backdrop: Dusk);
        RectTransform view = page.AddGroup("Shop");

        // Beside the safe area, which a banner would shift off the character's feet.
        RectTransform scenery = page.Transform.Parent!.AddGroup("Scenery");
        page.SetAsLastSibling();
        scenery.AddPanel(ScreenRoot.Width, ScreenRoot.Height - StageHeight, Palette.Ink.WithAlpha(0.92f), radius: 0)
            .Named("Ground").AtTop((ScreenRoot.Height + StageHeight) / 2);
        Component stage = dress(scenery.AddElement("Stage", ScreenRoot.Width, StageHeight).AtTop(StageHeight / 2));

        ScrollView scroller = AddScroller(view);
        shop._scroller = scroller;
        shop._panelParent = scroller.Content;
        shop._navigation = AddNavigation(scroller, view.AddRow(spacing: 18).Named("Dots").AtTop(PagesBottom + 50));
        shop._socialReward = view.AddSocialPanel().AtTop(PagesBottom + 236);
        shop._coinUnlockPanel = view.AddCoinPanel().AtTop(PagesBottom + 206);
        shop._shopModulesRef = [stage.GameObject];
        shop._shopRandomStartSound = Sounds.Get("draw-step");
        shop._shopUnlockSound = Sounds.Get("unlock");
        menu._shop = view.Attach(new CanvasGroup()).Attach(shop);

        page.AddBackButton();
        return menu.WithSounds(hide: null);
    }

    private static ScrollView AddScroller(RectTransform view)
    {
        Image area = view.AddPanel(ScreenRoot.Width, ShopPages.Height + 120, Color.Clear)
            .Named("Pages").AtTop((PagesTop + PagesBottom) / 2);
        area.IsTarget = true;

        RectTransform content = area.AddElement("Content", 0, ShopPages.Height).AtLeft(0);
        content.Pivot = new(0, 0.5f);
        content.Attach(new RowLayout()).Attach(new SizeFitter { FitWidth = true });
        return area.Attach(new ScrollView { Content = content, Direction = Axis.Horizontal, Inertia = 0 });
    }

    private static ShopNavigation AddNavigation(ScrollView scroller, RowLayout dots)
    {
        ShopNavigation navigation = scroller.Attach(new ShopNavigation { _scroller = scroller, _slideTransitionSpeed = 0.55f });

        // A drag only begins after about a quarter of a centimetre, so at the default length every drag would be a flick.
        navigation.Attach(new ShopScrollInput { _navigation = navigation, _swipeSensitivityCm = 1 });
        navigation.Attach(new ShopNavigationScrollbar
        {
            _unitParent = dots.Transform,
            _unitPrefab = Groups.Template("Dot", 22, 22).Attach(new Image { CornerRadius = 11 }),
            _inactiveColor = Palette.Track,
        });
        return navigation;
    }
}
