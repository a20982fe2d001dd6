namespace Game;

public abstract class RewardSlotInfo
{
    /// <summary>Gives the reward and saves it. Nothing is equipped.</summary>
    public abstract void ApplyReward();
}
