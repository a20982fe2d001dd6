namespace Playtest;

public enum Aim
{
    /// <summary>The middle of all that can be seen of the enemy.</summary>
    Enemy,
    Head,
    Body,

    /// <summary>Well over the enemy's head.</summary>
    Miss,
}
