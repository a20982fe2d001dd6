using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>The pixels of a picture to one of the screen's. A half is about the size of a window.</summary>
    public float PictureScale { get; set; } = 0.5f;

    /// <summary>Draws the scene as it stands, without stepping.</summary>
    public Texture TakePicture()
    {
        using FrameTarget target = NewTarget();
        RenderLoop.Draw(target);
        return target.ReadPixels();
    }

    /// <summary>Writes <see cref="TakePicture"/> as a PNG file.</summary>
    public void SavePicture(string path) => Storage.WriteOutside(path, TakePicture().Encode(ImageFormat.Png));

    /// <summary>Draws every frame from now on, as a window would: for measuring time and allocation.</summary>
    public void DrawEveryFrame()
    {
        StopDrawing();
        RenderLoop.Target = NewTarget();
    }

    public static void StopDrawing()
    {
        RenderLoop.Target?.Dispose();
        RenderLoop.Target = null;
    }

    private FrameTarget NewTarget() =>
        FrameTarget.InMemory((int)MathF.Round(Screen.Width * PictureScale), (int)MathF.Round(Screen.Height * PictureScale));
}
