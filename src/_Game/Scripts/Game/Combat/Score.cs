using Menus;
using Shop;

namespace Game.Combat;

/// <summary>The running score. Each hit is worth the level's number, and twice that on the head.</summary>
/// <param name="level">Counted from 0.</param>
public sealed class Score(int level)
{
    private const int HeadShotMultiplier = 2;

    public int Combo { get; private set; }

    /// <summary>The headshots in a row.</summary>
    public int HeadShot { get; private set; }

    public void SetScore(int score) => Combo = score;

    public void OnKill(bool headShot)
    {
        int bonus = (level + 1) * (headShot ? HeadShotMultiplier : 1);
        Combo += bonus;
        HeadShot = headShot ? HeadShot + 1 : 0;
        ScoringMenu.Instance.UpdateCombo(Combo, bonus, headShot);
        if (!headShot)
            return;

        HudMenu.Instance.PlayHeadShot(HeadShot);
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        player.Achievements.Headshot++;
        player.Save();
        MissionUtils.ResolveMission(UnlockCondition.Headshots);
    }
}
