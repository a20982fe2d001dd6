/*
 * Lets LevelPropsBuilder shift a prop from its spot at the wall.
 */
namespace Game;

public interface IHaveOffset
{
    Vector2 Offset { get; }
}
