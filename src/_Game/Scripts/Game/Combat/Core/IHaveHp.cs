/// <summary>
/// Gives effects and bullets a character's hit points without tying them to its concrete type.
/// </summary>
public interface IHaveHp
{
    StatPoolValue Hp { get; }
}
