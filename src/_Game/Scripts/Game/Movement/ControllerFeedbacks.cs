using Game.Level;
using ObjectPooling;
using PlovexTools.AudioManager;
using TarnWick.Engine.Rendering;

namespace Game.Movement;

/// <summary>The dust and the sound of each step of a climb.</summary>
public class ControllerFeedbacks : Component
{
    [Serialized] internal ParticleSystem? _stepFx;
    [Serialized] internal AudioData? _stepSound;
    [Serialized] internal AudioData? _lastStepSound;

    protected CharacterController Controller { get; private set; } = null!;

    public void OnStep(Vector2 position, bool isLastStep)
    {
        // Asked at each step: an outfit equipped since the character was spawned may have recoloured the stairs.
        if (_stepFx is not null)
            GameObjectPool.GetAtAndReleaseWhenStop(_stepFx, position.ToVector3()).StartColor = LevelUtils.GetCurrentLevelColor();
        if (_stepSound is not null && _lastStepSound is not null)
            AudioManager.Play(isLastStep ? _lastStepSound : _stepSound);
    }

    protected override void OnWake()
    {
        Controller = Require<CharacterController>();
        Controller.StairStepContact += OnStep;
    }

    protected override void OnDestroy() => Controller.StairStepContact -= OnStep;
}
