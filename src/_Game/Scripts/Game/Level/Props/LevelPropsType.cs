/*
 * Links each picture to the template that LevelPropsBuilder clones for it.
 */
namespace Game.Level;

public enum LevelPropsType
{
    None,
    Bricks,
    WallLamp,
    StreetLamp,
    Fence,
    Car,
    TableAndStool,
    Plant,
}
