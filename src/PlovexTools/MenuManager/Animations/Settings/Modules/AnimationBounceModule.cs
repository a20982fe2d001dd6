/*
 * Adds a share of the amount to the target's local scale, along the axes that the direction picks.
 * Each step starts from the scale noted in the instance, so nothing builds up from frame to frame.
 */
namespace PlovexTools.Menus.Animations;

/// <summary>Adds to the target's scale. It bounces under a curve that starts and ends at 0.</summary>
public sealed class AnimationBounceModule : AnimationModule
{
    [Serialized] internal float amount = 0.1f;
    [Serialized] internal Direction direction;

    public enum Direction
    {
        Uniform,
        Horizontal,
        Vertical,
        SquashHorizontal,
        SquashVertical,
    }

    public override void UpdateCallback(AnimationInstance instance, float ratio)
    {
        Vector3 axes = direction switch
        {
            Direction.Horizontal => Vector3.UnitX,
            Direction.Vertical => Vector3.UnitY,
            Direction.SquashHorizontal => new(1, -1, 0),
            Direction.SquashVertical => new(-1, 1, 0),
            _ => Vector3.One,
        };
        // From a scale of 1, with amount 0.1 and ratio 1, SquashHorizontal gives 1.1 wide and 0.9
        // high.
        instance.Rt.LocalScale = instance.InitialState.LocalScale + axes * amount * ratio;
    }
}
