/*
 * Blends an angle between two ends and makes a fresh local rotation of it about the chosen axis in
 * each step, so turns do not add up over frames. Restoring writes back the whole rotation noted in
 * the instance.
 */
namespace PlovexTools.Menus.Animations;

/// <summary>Turns the target between two angles in degrees, replacing its whole local rotation.</summary>
public sealed class AnimationSpinModule : AnimationModule
{
    [Serialized] internal bool _useInitialSpinAsFrom;
    [Serialized] internal float _from;
    [Serialized] internal bool _useInitialSpinAsTo;
    [Serialized] internal float _to = 5;
    [Serialized] internal RotationAxis _axis = RotationAxis.Z;
    [Serialized] internal Vector3 _customAxis = Vector3.UnitZ;

    public enum RotationAxis
    {
        X,
        Y,
        Z,
        Custom,
    }

    private Vector3 Axis => _axis switch
    {
        RotationAxis.X => Vector3.UnitX,
        RotationAxis.Y => Vector3.UnitY,
        RotationAxis.Z => Vector3.UnitZ,
        _ => _customAxis,
    };

    public override void RestoreToInitialState(AnimationInstance instance) =>
        instance.Rt.LocalRotation = instance.InitialState.LocalRotation;

    public override void UpdateCallback(AnimationInstance instance, float ratio)
    {
        float initial = instance.InitialState.LocalRotation.ToEuler().Z;
        // This blend does not clamp, so a curve that overshoots turns the target past its end:
        // from 0 to 5 degrees, ratio 1.2 gives 6.
        float angle = float.Lerp(_useInitialSpinAsFrom ? initial : _from, _useInitialSpinAsTo ? initial : _to, ratio);
        instance.Rt.LocalRotation = Rotations.AroundAxis(Axis, angle);
    }
}
