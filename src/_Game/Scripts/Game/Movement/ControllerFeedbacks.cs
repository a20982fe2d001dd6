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

    private Color _stepColor;

    protected CharacterController Controller { get; private set; } = null!;

    public void OnStep(Vector2 position, bool isLastStep)
    {
        if (_stepFx is not null)
            GameObjectPool.GetAtAndReleaseWhenStop(_stepFx, position.ToVector3()).StartColor = _stepColor;
        if (_stepSound is not null && _lastStepSound is not null)
            AudioManager.Play(isLastStep ? _lastStepSound : _stepSound);
    }

    protected override void OnWake()
    {
        Controller = Require<CharacterController>();
        Controller.StairStepContact += OnStep;
        _stepColor = LevelUtils.GetCurrentLevelColor();
    }

    protected override void OnDestroy() => Controller.StairStepContact -= OnStep;
}
