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
    }

    /// <summary>The normal enemies before the boss.</summary>
    public int EnemyCount { get; }

    public LevelSession Session { get; }

    public World World { get; }

    /// <summary>False from the moment the level's scene is unloaded. Whatever calls back late checks this first.</summary>
    public bool IsCurrent => Game.LevelController == this && World.IsAlive();

    private static Tally Tally => new(SaveMaster.GetSave<PlayerSave>().Score, Kills: 0, SessionKills: 0);

    public void Success() => ProcessLevelSuccess();

    public void Fail() => ProcessLevelFail();

    public void GiveUp() => ProcessLevelFail();

    public virtual void ProcessLevelFail()
    {
        if (!TryEnd(ExitResultType.Fail))
            return;

        if (RecordFailure(Tally) == Interlude.Interstitial)
            ShowInterstitial(then: ShowGameOver);
        else
            ShowGameOver();
    }

    public virtual void ProcessLevelSuccess()
    {
        if (!TryEnd(ExitResultType.Success))
            return;

        AnalyticsService.SendLevelSuccessEvent();
        RecordWin(Tally);
    }

    public void ShowGameOver()
    {
        if (!IsCurrent)
            return;

        AnalyticsService.SendLevelFailEvent();
        FailMenu.Instance.Show();
        LevelInfoMenu.Instance.Hide();
        BossHudMenu.Instance.Hide();
    }

    private static void ShowInterstitial(Action then) => Advertisement.Instance.ShowInterstitial(AdvertPlacement, _ => then());

    /// <summary>A level ends once, and only while it is the one being played.</summary>
    private bool TryEnd(ExitResultType exit)
    {
        if (!IsCurrent || Session.ResultInfo.ExitType != ExitResultType.None)
            return false;

        Session.ResultInfo.ExitType = exit;
        return true;
    }
}
