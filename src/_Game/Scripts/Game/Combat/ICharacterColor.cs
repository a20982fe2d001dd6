namespace Game.Combat;

/// <summary>The colour of a character's blood and hit effects.</summary>
public interface ICharacterColor
{
    Color Color { get; set; }
}
