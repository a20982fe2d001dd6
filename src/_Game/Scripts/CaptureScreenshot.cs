using PlovexTools.Core.DesignPatterns;
using TarnWick.Engine.Rendering;

/// <summary>Takes the picture that the player shares.</summary>
public static class CaptureScreenshot
{
    private const int InterfaceLayer = 5;

    public static string _savePath => Path.Combine(Application.DataFolder, "tarnWickScore.png");

    /// <summary>
    /// Writes that part of the screen as it looks after the first camera that draws the interface.
    /// The callback comes a frame or two later, and only if the file was written.
    /// </summary>
    public static void TakeCapture(Rect captureRect, Action? callback) => CoroutineService.Start(Capture(captureRect, callback));

    private static IEnumerator<Wait> Capture(Rect rect, Action? callback)
    {
        bool isArmed = true, isDone = false;

        void OnCameraDrawn(Camera camera)
        {
            if (!isArmed || !camera.Sees(InterfaceLayer))
                return;

            isArmed = false;
            AtomicFile.Write(_savePath, ScreenCapture.ReadPixels(rect).Encode(ImageFormat.Png));
            isDone = true;
        }

        RenderLoop.CameraDrawn += OnCameraDrawn;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        RenderLoop.CameraDrawn -= OnCameraDrawn;

        if (isDone)
            callback?.Invoke();
        else if (isArmed)
            Logger.Warning("No score picture was taken: no camera draws the interface.");
    }
}
