/*
 * Supplies the step template and the stair layouts that LevelScene and DataScene pass on. Both are
 * built at first use and then kept, so later callers get the same object, and a change to it
 * reaches them all.
 */
using Game;
using Game.Level;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;
using static Game.Level.StairConfiguration;

namespace TarnWick.Content.Level;

public static class Stairs
{
    public static StairStep Step => field ??= BuildStep();

    /// <summary>The first levels: low flights with wide landings, which bring the enemy close.</summary>
    public static StairDatabase Database => field ??= new()
    {
        _configs =
        [
            Gentle(StairDirection.Left, steps: [2, 2, 2, 3, 2, 3, 2, 3], widths: [4, 6, 5, 6, 6, 5, 6, 5]),
            Gentle(StairDirection.Right, steps: [2, 3, 2, 3, 3, 2, 3, 3], widths: [4, 5, 6, 5, 5, 6, 4, 5]),
            Gentle(StairDirection.Left, steps: [3, 2, 3, 3, 4, 2, 3, 4], widths: [3, 6, 4, 5, 4, 6, 4, 4]),
        ],
    };

    /// <summary>
    /// The layouts above give eight step counts and eight widths each. Keep the widths at 3 or
    /// more, since the props are placed to reach as far as 3 units from the wall.
    /// </summary>
    private static StairConfiguration Gentle(StairDirection start, int[] steps, float[] widths) => new()
    {
        _startDirectionMode = start,
        _stepCount = steps,
        _floorWidth = widths,
        _stepRange = new(2, 4),
        _floorWidthRange = new(4, 6),
    };

    private static StairStep BuildStep()
    {
        GameObject step = GameObject.Template("Step");
        step.Layer = GameLayers.EvenSteps;
        GameObject picture = step.AddChild("Picture");
        // The collider is on the step and the picture on a child, so resizing or shifting the
        // picture leaves the collider as it is.
        return step.Add(new StairStep
        {
            _collider = step.Add(new BoxCollider2D { Friction = 0.6f }),
            _renderer = picture.Add(new SpriteRenderer { Sprite = Sprite.White, DrawMode = SpriteDrawMode.Sliced }),
        });
    }
}
