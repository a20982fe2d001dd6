/// <summary>
/// Holds the team behind a source of damage, fixed at construction; a default value reads as None.
/// </summary>
public readonly struct CombatOwnerInfo(CombatTeam team)
{
    private readonly CombatTeam _team = team;

    public CombatTeam Team => _team;
}
