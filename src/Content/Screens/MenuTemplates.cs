/*
 * Gathers what the menu system starts from. All pairs each menu screen with its build method, and
 * Manager puts that list into a MenuManager template together with the default transitions, the
 * camera and the feedback overlay. A new menu screen has to be entered in All to reach the
 * manager.
 */
using PlovexTools.Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Screens;

/// <summary>The menu manager, and every screen that it can create.</summary>
public static class MenuTemplates
{
    /// <summary>
    /// Each read makes a new list. The entries pass the build methods themselves, not finished
    /// screens.
    /// </summary>
    public static List<MenuTemplate> All =>
    [
        // Home and play
        MenuTemplate.Of(HomeScreen.Build),
        MenuTemplate.Of(LevelInfoScreen.Build),
        MenuTemplate.Of(CurrencyScreen.Build),
        MenuTemplate.Of(HudScreen.Build),
        MenuTemplate.Of(ScoringScreen.Build),
        MenuTemplate.Of(BossHudScreen.Build),

        // The end of a level
        MenuTemplate.Of(ReviveScreen.Build),
        MenuTemplate.Of(FailScreen.Build),

        // Rewards and the black list
        MenuTemplate.Of(DailyRewardScreen.Build),
        MenuTemplate.Of(RewardCoinsScreen.Build),
        MenuTemplate.Of(BlackListScreen.Build),
        MenuTemplate.Of(BonusMachineScreen.Build),

        // Missions
        MenuTemplate.Of(MissionNotificationScreen.Build),
        MenuTemplate.Of(MissionInfoScreen.Build),
        MenuTemplate.Of(LockedItemScreen.Build),

        // Options
        MenuTemplate.Of(SettingsScreen.Build),
        MenuTemplate.Of(ShareScoreScreen.Build),
        MenuTemplate.Of(RateScreen.Build),
        MenuTemplate.Of(TestScreen.Build),

        // Shops
        MenuTemplate.Of(GunShopScreen.Build),
        MenuTemplate.Of(OutfitShopScreen.Build),
        MenuTemplate.Of(GunDetailScreen.Build),

        // General-purpose screens
        MenuTemplate.Of(OneButtonScreens.Start),
        MenuTemplate.Of(OneButtonScreens.Victory),
        MenuTemplate.Of(OneButtonScreens.Defeat),
        MenuTemplate.Of(LevelProgressScreen.Build),
        MenuTemplate.Of(CurrencyInfoScreen.Build),
    ];

    public static GameObject Manager()
    {
        GameObject manager = GameObject.Template(nameof(MenuManager));
        // The camera and the overlay are built right here, as the initializer runs, unlike the
        // screens, which go in as entries of All.
        manager.Add(new MenuManager
        {
            _menusPrefabs = All,
            _defaultTransitionIn = Entrance.Fade.In,
            _defaultTransitionOut = Entrance.Fade.Out,
            UseScreenSpaceCamera = true,
            _screenSpaceCameraPrefab = InterfaceCamera(),
            _uiFeedbackPrefab = FeedbackOverlay.Build(),
        });
        return manager;
    }

    /// <summary>Placed so that a world position on a screen is its pixel. It draws alone until a level carries it.</summary>
    private static GameObject InterfaceCamera()
    {
        // Half the width and half the height put the view's lower left corner at the world's
        // origin. The z of -10 holds the camera back from the plane at zero.
        var middle = new Vector3(ScreenRoot.Width / 2, ScreenRoot.Height / 2, -10);
        GameObject camera = GameObject.Template("UI Camera", new() { LocalPosition = middle });
        // An orthographic size is half the visible height, so middle.Y shows the full screen: a
        // height of 1920 would give 960 and cover y from 0 to 1920. The shift makes a mask with
        // one bit set, so the camera draws the interface layer alone.
        camera.Add(new Camera { OrthographicSize = middle.Y, CullingMask = 1 << GameLayers.Interface, ClearColor = Palette.Ink });
        camera.Add<ScreenSpaceCamera>();
        return camera;
    }
}
