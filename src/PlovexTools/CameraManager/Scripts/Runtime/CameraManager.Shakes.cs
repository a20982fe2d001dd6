/*
 * Holds the running shakes in a static list and lays them on the view. ShakePlay adds a copy, and
 * ApplyShakes, called once the director has placed the camera, multiplies their matrices and drops
 * those that are done.
 */
namespace PlovexTools.CameraManager.Scripts;

public sealed partial class CameraManager
{
    /// <summary>The running shakes, oldest first.</summary>
    public static List<Shake> Shakes { get; } = [];

    /// <summary>Plays a copy of the shake, and returns the copy.</summary>
    public static Shake ShakePlay(Shake shake)
    {
        // Initialize and Stop rewrite timing and smoothing, so they must work on a copy to leave
        // the caller's shake as it was.
        Shake copy = shake.Clone();
        copy.Initialize();
        Shakes.Add(copy);
        return copy;
    }

    /// <summary>Plays until it is stopped.</summary>
    public static Shake ShakePlay(
        Shake.SmoothTypes smooth, Shake.NoiseTypes noise, Vector3 moveExtent, Vector3 rotateExtent, float speed) =>
        ShakePlay(Shake.Create(smooth, noise, moveExtent, rotateExtent, speed));

    public static Shake ShakePlay(
        Shake.SmoothTypes smooth,
        Shake.NoiseTypes noise,
        Vector3 moveExtent,
        Vector3 rotateExtent,
        float speed,
        float duration) =>
        ShakePlay(Shake.Create(smooth, noise, moveExtent, rotateExtent, speed, duration));

    public static void ShakeStopAll(bool immediate = false)
    {
        // Stopping removes nothing from the list, so the loop is undisturbed; ApplyShakes takes
        // the shakes out once they are done.
        foreach (Shake shake in Shakes)
            shake.Stop(immediate);
    }

    private void ApplyShakes()
    {
        if (Shakes.Count == 0)
            return;

        // The oldest shake acts on the view first, the newest last.
        Matrix4x4 shaking = Matrix4x4.Identity;
        // Walking backwards lets RemoveAt run without skipping a shake.
        for (int i = Shakes.Count - 1; i >= 0; i--)
        {
            Shake shake = Shakes[i];
            shaking = shake.ComputeMatrix() * shaking;
            if (shake.IsDone())
            {
                Shakes.RemoveAt(i);
                shake.Destroy();
            }
        }

        // The reset happens in the call that removes the last shake. Later calls return early and
        // leave the view alone.
        if (Shakes.Count > 0)
            camera.ViewMatrix = camera.DefaultViewMatrix * shaking;
        else
            camera.ResetViewMatrix();
    }
}
