using SkiaSharp;

namespace TarnWick.Engine.Rendering;

/// <summary>
/// Pictures of the screen. They are drawn on request at the screen's own size, whatever the window's, or without one.
/// </summary>
public static class ScreenCapture
{
    private static readonly List<string> Requested = [];

    /// <summary>
    /// The pixels of a rectangle, truncated to whole ones; what lies off the screen is clear.
    /// During <see cref="RenderLoop.CameraDrawn"/> the screen holds nothing later than that camera.
    /// </summary>
    public static Texture ReadPixels(Rect area)
    {
        using var target = FrameTarget.InMemory(Screen.Width, Screen.Height);
        RenderLoop.Draw(target, RenderLoop.Announced);
        int width = (int)area.Width, height = (int)area.Height;
        return target.ReadPixels(SKRectI.Create((int)area.X, Screen.Height - (int)area.Y - height, width, height));
    }

    /// <summary>Writes the whole screen as a PNG file once this frame has been drawn. A failure is logged.</summary>
    public static void SaveAtEndOfFrame(string path) => Requested.Add(path);

    internal static void WriteRequested()
    {
        if (Requested.Count == 0)
            return;

        byte[] picture = ReadPixels(new Rect(Vector2.Zero, Screen.Size)).Encode(ImageFormat.Png);
        foreach (string path in Requested)
        {
            if (Application.Storage.WriteNow(path, picture, flush: false) is { } failure)
                Logger.Error($"Could not write {path}: {failure}");
        }

        Requested.Clear();
    }
}
