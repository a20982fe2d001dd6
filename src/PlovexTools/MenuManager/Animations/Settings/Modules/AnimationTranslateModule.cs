/*
 * Places the target at its noted anchored position plus an offset to one side, which shrinks to
 * nothing on the way in and grows from nothing on the way out.
 */
namespace PlovexTools.Menus.Animations;

/// <summary>Slides the target in from one side or out to it, by twice its own size unless a distance is given.</summary>
public sealed class AnimationTranslateModule : AnimationModule
{
    [Serialized] internal Direction _direction;
    [Serialized] internal AnimationSettings.AnimationDirection _type;
    [Serialized] internal bool _absolute;
    [Serialized] internal float _offset;

    public enum Direction
    {
        Top,
        Bottom,
        Right,
        Left,
    }

    public override void RestoreToInitialState(AnimationInstance instance) => RestorePosition(instance);

    public override void UpdateCallback(AnimationInstance instance, float ratio)
    {
        Vector2 side = _direction switch
        {
            Direction.Top => Vector2.UnitY,
            Direction.Bottom => -Vector2.UnitY,
            Direction.Right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        // The product goes axis by axis, so the side's zero cancels the other dimension: to the
        // right, a width of 200 gives 400 across and 0 up.
        Vector2 away = _absolute ? side * _offset : side * 2 * instance.Rt.SizeDelta;
        // At ratio 0.25, In leaves 0.75 of the distance and Out has covered 0.25.
        float share = _type == AnimationSettings.AnimationDirection.In ? 1 - ratio : ratio;
        instance.Rt.AnchoredPosition = instance.InitialState.AnchoredPosition + away * share;
    }
}
