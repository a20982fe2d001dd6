using Game.Level;
using Menus;
using PlovexTools.CameraManager.Scripts;
using PlovexTools.Menus;
using TarnWick.Engine.UI;
using TarnWick.Platform;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>Notes the screens that come up, and logs as an error whatever must not be, however the game is handled.</summary>
internal sealed class Watchdog(Diary diary) : Component
{
    private const int FramesBetweenLooks = 5;

    private readonly HashSet<string> _reported = [];

    public void CheckHoldings()
    {
        Holdings now = Holdings.Now();
        Report(now.LossesSince(diary.Holdings ?? now));
        diary.Holdings = now;
    }

    /// <summary>For the moment when the gun swings and no finger is down.</summary>
    public void CheckFight() => Report(FaultsOfFight());

    /// <summary>For the moment when the home screen has settled and no finger is down.</summary>
    public void CheckHome() => Report(FaultsOfHome().Concat(FaultsOfView()));

    protected override void OnStart() => StartRoutine(CompareSavesAtEachFrameEnd());

    protected override void OnLateUpdate()
    {
        if (Time.Frame % FramesBetweenLooks != 0 || !Game.Game.IsPlayingLevel)
            return;

        List<Menu> shown = MenuManager.Instance!.ShownOrAlmostMenus;
        diary.Screens.UnionWith(shown.Select(menu => menu.ID));
        diary.Screens.UnionWith(OpenPanels().Select(panel => panel.GetType().Name));
        CheckHoldings();
        Report(FaultsOfScreens(shown));
    }

    /// <summary>When the frame's work is done, which is as far as a kill can come between two saves.</summary>
    private IEnumerator<Wait> CompareSavesAtEachFrameEnd()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Game.Game.IsPlayingLevel)
                Report(SavedRecords.Differences());
        }
    }

    private static IEnumerable<PlatformPanel> OpenPanels()
    {
        foreach (GameObject root in Scenes.Persistent.Roots)
        {
            if (root.GetComponent<PlatformPanel>() is { } panel)
                yield return panel;
        }
    }

    private static IEnumerable<string> FaultsOfScreens(List<Menu> shown)
    {
        // Each of these stands for a state of the game, and the game is in one state at a time.
        List<Menu> states = shown.FindAll(menu =>
            menu is HomeMenu or GunShopMenu or OutfitShopMenu or SettingsMenu or ReviveMenu or FailMenu
                or DailyRewardMenu or BlackListRewardMenu);
        List<Menu> popups = shown.FindAll(menu =>
            menu is ShareScoreMenu or BlackListMenu or SettingsMenu or RatePopupMenu or PopupSkinMenu
                or OutfitMissionInfoMenu or GunDetailInfoMenu);
        return Clashes(states).Concat(Clashes(popups));
    }

    private static IEnumerable<string> Clashes(List<Menu> rivals)
    {
        if (rivals.Count > 1)
            yield return $"Open together: {Names(rivals)}.";
        if (rivals.Count > 0 && Level.IsCurrent && Combat.IsAiming)
            yield return $"Open during a fight: {Names(rivals)}.";
    }

    private static IEnumerable<string> FaultsOfHome() =>
        from menu in UI.MenuUtils.GetHomeMenus()
        where !menu.IsShownOrAlmost
        select $"{menu.ID} is missing at home.";

    private static IEnumerable<string> FaultsOfFight() =>
        IsShown<ScoringMenu>() || Combat.IsBossPhase ? FaultsOfView() : ["The score is missing in a fight."];

    private static IEnumerable<string> FaultsOfView()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        if (!meta.GunInventory.IsPurchased(meta.EquippedGun) || !meta.OutfitInventory.IsPurchased(meta.EquippedOutfit))
            yield return "What is equipped is not owned.";
        if (Scenes.FindComponents<World>().Count != 1)
            yield return "Two levels are loaded.";
        if (Level.World.IsInShopView || Level.World._shareCamera.GameObject.IsActive
            || CameraManager.Instance!.camera.Stack.Contains(Level.World._shopCamera))
        {
            yield return "A closed screen has left its camera on.";
        }

        foreach (Control control in Scenes.FindComponents<Control>().Where(control => control.IsPressed))
            yield return $"{control.Name} is held down by no finger.";
    }

    /// <summary>Each fault once, since most of them last for many frames.</summary>
    private void Report(IEnumerable<string> faults)
    {
        foreach (string fault in faults.Where(_reported.Add))
            Logger.Error($"{fault} (start {diary.Starts}, frame {Time.Frame})");
    }

    private static string Names(List<Menu> menus) => string.Join(", ", menus.Select(menu => menu.ID).Order());
}
