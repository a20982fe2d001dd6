/*
 * Build walks the flights from the lowest up, and ShouldSpawnProps counts down to the next one
 * that gets a prop. That flight draws a picture from the pool, and Place clones the matching
 * template unless the landing is too small. Placed props are kept in a list and also join their
 * flight's coloured objects, so ClearProps has to undo both. Call it before another builder
 * dresses the same stairs, since a builder knows only its own props.
 */
using TarnWick.Engine.Rendering;
using static Game.Level.LevelSpriteLibrary;

namespace Game.Level;

/// <summary>Puts props against the wall on some of the landings: two near the start, then one every few flights.</summary>
public sealed class LevelPropsBuilder(StairBuilder stairBuilder, LevelSpriteLibrary spriteLibrary, LevelPropsLibrary propsLibrary)
{
    private readonly int _stairPropInterval = Rng.Range(1, 3);
    private readonly List<SpriteRenderer> _props = [];
    private int _stairPropIntervalCounter;
    private int _propsSpawnCount;

    /// <summary>
    /// True means that the prop is left out. The width comes from GetTopFloorWidth, which is the
    /// landing less 1, so a car needs a landing at least 3 wide.
    /// </summary>
    public static bool IsPropFilteredFromContext(LevelPropsType type, int stepCount, float stairFloorWidth) => type switch
    {
        LevelPropsType.WallLamp => stepCount < 5,
        LevelPropsType.StreetLamp => stepCount < 3,
        LevelPropsType.Fence or LevelPropsType.Car or LevelPropsType.TableAndStool => stairFloorWidth < 2,
        _ => false,
    };

    /// <summary>The centre of something that stands where the landing meets the wall. Mirrors the size with the flight.</summary>
    public static Vector2 GetElementPosition(ref Vector2 size, StairBuilder.StairData flight)
    {
        size.X *= flight.Direction.X;
        return new(flight.WallX, flight.GetTopFloorPosition().Y + size.Y / 2);
    }

    public static SpriteElement GetElement(SpritePool pool) => pool.PickAndRemove();

    public void Build()
    {
        var pool = new SpritePool(spriteLibrary.GetAll());
        _stairPropIntervalCounter = _stairPropInterval;
        _propsSpawnCount = 0;
        foreach (StairBuilder.Stair stair in stairBuilder.Stairs)
        {
            if (!ShouldSpawnProps())
                continue;

            SpriteElement element = GetElement(pool);
            // A rejected picture has still left the pool and used up the turn, so the landing
            // stays bare until the next countdown ends.
            if (!IsPropFilteredFromContext(element.Type, stair.Data.StepCount, stair.Data.GetTopFloorWidth()))
                Place(element, stair);
        }
    }

    public void ClearProps()
    {
        foreach (SpriteRenderer prop in _props)
        {
            // The prop must leave the coloured objects before it is destroyed, or the next
            // recolouring would still reach it. It does not know its flight, so all are tried;
            // removing an absent entry does nothing.
            if (prop.GetComponent<IStairColored>() is { } colored)
                stairBuilder.Stairs.ForEach(stair => stair.RemoveStairProp(colored));
            prop.GameObject.Destroy();
        }

        _props.Clear();
    }

    /// <summary>Counts down, so it is asked once for each flight, in order.</summary>
    public bool ShouldSpawnProps()
    {
        if (--_stairPropIntervalCounter > 0)
            return false;

        // The upper bound is excluded. A first interval of 2, then draws of 3 and 5, put props on
        // flights 1, 4 and 9, counted from 0.
        _stairPropIntervalCounter = ++_propsSpawnCount == 1 ? Rng.Range(1, 5) : Rng.Range(5, 7);
        return true;
    }

    private void Place(SpriteElement element, StairBuilder.Stair stair)
    {
        if (propsLibrary.GetPrefab(element.Type).PropsPrefab is not { } template)
        {
            Logger.Error($"There is no template for the prop {element.Type}.");
            return;
        }

        float side = stair.Data.Direction.X;
        SpriteRenderer prop = template.Clone();
        prop.Sprite = element.Sprite;
        prop.FlipX = side > 0;

        Vector2 size = prop.Size * prop.Transform.LocalScale.XY();
        prop.GetComponent<IConserveRatio>()?.Resize(prop.Size.X);
        Vector2 offset = prop.GetComponent<IHaveOffset>()?.Offset ?? Vector2.Zero;
        Vector2 atWall = GetElementPosition(ref size, stair.Data);
        // Subtracting side times the offset moves the prop away from either wall: with an offset
        // of 0.5, a wall at 4 gives 3.5 and one at -4 gives -3.5.
        prop.Transform.Position = new(atWall.X - side * offset.X, atWall.Y + offset.Y, 0);

        if (prop.GetComponent<IStairColored>() is { } colored)
            stair.AddStairProps(colored);
        _props.Add(prop);
    }
}
