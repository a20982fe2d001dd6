namespace Game;

public abstract class RewardSlotInfo
{
    /// <summary>Gives the reward, saves it and shows it. Nothing is equipped.</summary>
    public void ApplyReward()
    {
        Record();
        Reveal();
    }

    /// <summary>Gives the reward and saves it, for a show that reveals it later with <see cref="Reveal"/>.</summary>
    public abstract void Record();

    /// <summary>Lets the coin display count what <see cref="Record"/> gave.</summary>
    public virtual void Reveal() { }
}
