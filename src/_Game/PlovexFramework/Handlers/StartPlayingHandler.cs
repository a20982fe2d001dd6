using Game;
using Menus;
using PlovexFramework;
using PlovexTools.TouchInput;
using Shop;

/// <summary>Trades the home screen for the score, ends the sequence and starts the fight.</summary>
public sealed class StartPlayingHandler : FrameworkHandler
{
    public override void Execute()
    {
        Logger.Info("Start playing");
        HomeMenu.Instance.StartGame();
        HomeMenu.Instance.Hide();
        ScoringMenu.Instance.Show();

        // Hiding the home screen has just switched it off.
        TouchInputHandler.INSTANCE!.SetActive(true);

        AnalyticsService.SendLevelStartEvent();
        AnalyticsService.StartRegisterFps();
        Continue();

        Game.Game.LevelController.CombatController.StartCombat();
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        player.Achievements.GamePlayed++;
        player.Save();
        MissionUtils.ResolveMission(UnlockCondition.GamePlayed);
    }
}
