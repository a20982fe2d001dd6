using PlovexTools.CameraManager.Scripts;

/// <summary>Shakes the camera when triggered, if need be only when the camera is near.</summary>
public sealed class CameraShakeEffect : Component
{
    [Serialized] internal Shake _shake = null!;
    [Serialized] internal bool _useDistanceCondition;
    [Serialized] internal float _tresholdDistanceFromCamera = 10;

    private bool IsNearCamera => Vector3.DistanceSquared(Transform.Position, CameraManager.Instance!.Transform.Position)
        < _tresholdDistanceFromCamera * _tresholdDistanceFromCamera;

    public void TriggerShake()
    {
        if (!_useDistanceCondition || IsNearCamera)
            CameraManager.ShakePlay(_shake);
    }
}
