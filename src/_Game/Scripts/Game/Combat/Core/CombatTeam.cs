/// <summary>
/// Tells the sides of a fight apart; None is 0, so an unset field holds it.
/// </summary>
public enum CombatTeam
{
    None = 0,
    Player = 1,
    Enemy = 2,
}
