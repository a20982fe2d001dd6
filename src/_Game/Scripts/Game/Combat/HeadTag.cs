namespace Game.Combat;

/// <summary>Marks the collider on its object as a character's head.</summary>
public sealed class HeadTag : Component;
