using PlovexTools.Core.DesignPatterns;
using TarnWick.Engine.Rendering;

/// <summary>Takes the picture that the player shares.</summary>
public static class CaptureScreenshot
{
    private const int InterfaceLayer = 5;

    public static string _savePath => Path.Combine(Application.DataFolder, "tarnWickScore.png");

    /// <summary>
    /// Writes that part of the screen as it looks after the first camera that draws the interface.
    /// A frame or two later comes the callback or, when no file was written, <paramref name="onFailed"/>.
    /// </summary>
    public static void TakeCapture(Rect captureRect, Action? callback, Action? onFailed = null) =>
        CoroutineService.Start(Capture(captureRect, callback, onFailed));

    private static IEnumerator<Wait> Capture(Rect rect, Action? callback, Action? onFailed)
    {
        bool isArmed = true, isDone = false;

        void OnCameraDrawn(Camera camera)
        {
            if (!isArmed || !camera.Sees(InterfaceLayer))
                return;

            isArmed = false;
            isDone = TryWrite(ScreenCapture.ReadPixels(rect));
        }

        RenderLoop.CameraDrawn += OnCameraDrawn;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        RenderLoop.CameraDrawn -= OnCameraDrawn;

        if (isArmed)
            Logger.Warning("No score picture was taken: no camera draws the interface.");
        (isDone ? callback : onFailed)?.Invoke();
    }

    private static bool TryWrite(Texture picture)
    {
        if (Application.Storage.WriteNow(_savePath, picture.Encode(ImageFormat.Png), flush: false) is not { } failure)
            return true;

        Logger.Error($"Could not write {_savePath}: {failure}");
        return false;
    }
}
