/*
 * Shows two camera blends, the retiming of a running blend, and a shake, each started by one call.
 */
using PlovexTools.CameraManager.Scripts;
using Manager = PlovexTools.CameraManager.Scripts.CameraManager;

namespace PlovexTools.CameraManager.Example.Scripts;

/// <summary>The handlers of the example panel's four buttons.</summary>
public sealed class CameraManagerExampleUI : Component
{
    public const string SpherePovName = "CmVCamSpherePov";

    [Serialized] internal ManagedCamera _managedCamera = null!;
    [Serialized] internal Shake _shake = null!;

    /// <summary>
    /// The 5 is a speed, so a camera 10 units from the manager takes 2 seconds. An unknown name is
    /// logged and nothing moves.
    /// </summary>
    public static void BlendToSpherePov() => Manager.Instance!.GetManagedCamera(SpherePovName)?.TransitionBySpeed(5);

    public static void HurryBlend() => Transition.UpdateDuration(0.1f, Transition.UpdateDurationTypes.Both);

    public void BlendToCamera() => _managedCamera.Transition();

    public void PlayShake() => _shake.Play();
}
