namespace TarnWick.Content;

/// <summary>What the world draws in front of what, from the back. The flights lie behind all this, from 0 down to -29.</summary>
public static class SortingOrder
{
    public const int Props = 1;
    public const int Teleport = 5;
    public const int Debris = 10;

    /// <summary>Behind a character whose colour is close to the stairs'.</summary>
    public const int Shade = 15;
    public const int Body = 20;
    public const int Armor = 21;
    public const int Head = 22;
    public const int AimLine = 24;
    public const int Gun = 25;
    public const int Hand = 26;
    public const int Coin = 30;
    public const int Bullet = 35;
    public const int Effects = 40;
    public const int WorldText = 50;
}
