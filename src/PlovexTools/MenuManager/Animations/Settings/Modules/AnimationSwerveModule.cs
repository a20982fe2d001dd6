namespace PlovexTools.Menus.Animations;

/// <summary>Moves the target through a figure of eight, around its anchor or around where it stood.</summary>
public sealed class AnimationSwerveModule : AnimationModule
{
    [Serialized] internal float _horizontalAmplitude = 100;
    [Serialized] internal float _verticalAmplitude = 50;

    /// <summary>As a share of the whole figure.</summary>
    [Serialized] internal float _initialPhase;
    [Serialized] internal bool _fromInitialPosition;

    public override void RestoreToInitialState(AnimationInstance instance) => RestorePosition(instance);

    public override void UpdateCallback(AnimationInstance instance, float ratio)
    {
        float angle = MathF.Tau * (_initialPhase + ratio);
        var offset = new Vector2(_horizontalAmplitude * MathF.Cos(angle), _verticalAmplitude * MathF.Sin(2 * angle));
        instance.Rt.AnchoredPosition = _fromInitialPosition ? instance.InitialState.AnchoredPosition + offset : offset;
    }
}
