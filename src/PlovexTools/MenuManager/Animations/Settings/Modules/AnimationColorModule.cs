/*
 * Colours the target's graphic, either from a gradient or by blending two colours. AddToInstance
 * notes the graphic and its colour in the instance, and TargetOf fetches both for the update and
 * the restore. A target without a graphic gets no notes, and then both do nothing.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public sealed class AnimationColorModule : AnimationModule
{
    private const string TargetKey = "colorTarget";
    private const string ColorKey = "initialColor";

    [Serialized] internal ColorMode _mode;
    [Serialized] internal Gradient _gradient = new();
    [Serialized] internal bool _useInitialColorAsFrom;
    [Serialized] internal Color _from = Color.Black;
    [Serialized] internal bool _useInitialColorAsTo = true;
    [Serialized] internal Color _to = Color.White;

    public enum ColorMode
    {
        Linear,
        Gradient,
    }

    public override void AddToInstance(AnimationInstance instance)
    {
        if (instance.Rt.GetComponent<Graphic>() is not { } graphic)
            return;

        instance.InitialState.TryAddValue(TargetKey, graphic);
        instance.InitialState.TryAddValue(ColorKey, graphic.Color);
    }

    public override void RestoreToInitialState(AnimationInstance instance) =>
        TargetOf(instance, out Color initial)?.Color = initial;

    /// <summary>
    /// TargetOf fills in the initial colour before the right side is evaluated; if it returns null,
    /// the right side is skipped with the assignment. With the default fields the graphic goes from
    /// black to its own colour.
    /// </summary>
    public override void UpdateCallback(AnimationInstance instance, float ratio) =>
        TargetOf(instance, out Color initial)?.Color = _mode == ColorMode.Gradient
            ? _gradient.Evaluate(ratio)
            : Color.Lerp(_useInitialColorAsFrom ? initial : _from, _useInitialColorAsTo ? initial : _to, ratio);

    private static Graphic? TargetOf(AnimationInstance instance, out Color initial)
    {
        instance.InitialState.TryGetValue(ColorKey, out initial);
        instance.InitialState.TryGetValue(TargetKey, out Graphic? graphic);
        return graphic;
    }
}
