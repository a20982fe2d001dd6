/*
 * Creating a LevelController marks the session as started, readies the World and its player, and
 * builds the CombatController on them. The calls for a win or a loss meet in ProcessLevelSuccess
 * and ProcessLevelFail. Both pass TryEnd, let LevelOutcome record the result, then hand Play the
 * interlude it chose and the step to follow. Session.ResultInfo holds the end state that CanEnd
 * reads and TryEnd sets.
 */
using Menus;
using PlovexTools.Monetization;
using static Game.Level.LevelOutcome;
using static Game.Level.LevelResultInfo;

namespace Game.Level;

/// <summary>Sets up one level in the loaded scene, and leads from its end to the next screen.</summary>
public class LevelController
{
    private const string AdvertPlacement = "level";

    public LevelController(LevelSession session)
    {
        Session = session;
        session.LevelInfo.Start();
        EnemyCount = BalancingUtils.GetLevelEnemyCount(Progression.Level.Current);
        World = Scenes.FindComponents<World>()[0];
        World.Initialise();
        World.SpawnPlayer();
        // Comes after SpawnPlayer, since it is given World.Player.
        CombatController = new(World.Player, World, World.EnemyProvider, World.BossProvider, EnemyCount);
    }

    /// <summary>The normal enemies before the boss.</summary>
    public int EnemyCount { get; }

    public LevelSession Session { get; }

    public World World { get; }

    public CombatController CombatController { get; }

    /// <summary>False from the moment the level's scene is unloaded. Whatever calls back late checks this first.</summary>
    public bool IsCurrent => Game.IsPlayingLevel && Game.LevelController == this && World.IsAlive();

    /// <summary>Current, and neither won nor lost yet.</summary>
    public bool CanEnd => IsCurrent && Session.ResultInfo.ExitType == ExitResultType.None;

    private Tally Tally =>
        new(CombatController.Score.Combo, CombatController.EnemyKilled, CombatController.EnemyKilledDuringSession);

    public void Success() => ProcessLevelSuccess();

    public void Fail() => ProcessLevelFail();

    /// <summary>
    /// Counts as a full loss: the exit is Fail, the saved running score drops to 0 and the failure
    /// counts rise.
    /// </summary>
    public void GiveUp() => ProcessLevelFail();

    public void DebugPlaySuccess() => ProcessLevelSuccess();

    public void DebugPlayFail() => ProcessLevelFail();

    public virtual void ProcessLevelFail()
    {
        if (!TryEnd(ExitResultType.Fail))
            return;

        Play(RecordFailure(Tally), then: ShowGameOver);
    }

    public virtual void ProcessLevelSuccess()
    {
        if (!TryEnd(ExitResultType.Success))
            return;

        // Sent before RecordWin raises the level, so Progression.Level.Current is still the level
        // just won.
        AnalyticsService.SendLevelSuccessEvent();
        Play(RecordWin(Tally), then: Reload);
    }

    public void ShowGameOver()
    {
        // This may run long after the loss, when an advert or a reward screen closes, and the
        // scene may be gone by then. CanEnd would not do here: the exit is already Fail.
        if (!IsCurrent)
            return;

        AnalyticsService.SendLevelFailEvent();
        FailMenu.Instance.Show();
        LevelInfoMenu.Instance.Hide();
        BossHudMenu.Instance.Hide();
    }

    private static void Play(Interlude interlude, Action then)
    {
        switch (interlude)
        {
            case Interlude.BlackList:
                BlackListMenu.ShowCompleted();
                break;
            case Interlude.DailyReward:
                DailyRewardMenu.Instance.Show(onHide: then);
                break;
            case Interlude.Interstitial:
                Advertisement.Instance!.ShowInterstitial(AdvertPlacement, _ => then());
                break;
            default:
                then();
                break;
        }
    }

    private void Reload()
    {
        if (IsCurrent)
            SequenceProvider.ReloadSequence().Start();
    }

    /// <summary>A level ends once, and only while it is the one being played.</summary>
    private bool TryEnd(ExitResultType exit)
    {
        if (!CanEnd)
            return false;

        // Set before anything is recorded, so a second call, say a loss right after a win, stops
        // at CanEnd and changes nothing.
        Session.ResultInfo.ExitType = exit;
        return true;
    }
}
