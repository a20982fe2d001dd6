/*
 * Blends the target's local scale between two ends, each a set value or the scale noted in the
 * instance, which restoring writes back.
 */
namespace PlovexTools.Menus.Animations;

public sealed class AnimationScaleModule : AnimationModule
{
    [Serialized] internal bool _useInitialScaleAsFrom;
    [Serialized] internal Vector3 _fromScale = Vector3.One;
    [Serialized] internal bool _useInitialScaleAsTo = true;
    [Serialized] internal Vector3 _toScale;

    public override void RestoreToInitialState(AnimationInstance instance) =>
        instance.Rt.LocalScale = instance.InitialState.LocalScale;

    public override void UpdateCallback(AnimationInstance instance, float ratio)
    {
        Vector3 initial = instance.InitialState.LocalScale;
        // With the default fields and an initial scale of 2, ratio 0.5 gives 1.5.
        instance.Rt.LocalScale =
            Vector3.Lerp(_useInitialScaleAsFrom ? initial : _fromScale, _useInitialScaleAsTo ? initial : _toScale, ratio);
    }
}
