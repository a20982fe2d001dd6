using System.Runtime.InteropServices;

namespace TarnWick.Engine.Rendering;

/// <summary>The drawing part of a frame: each camera with its stack, then the overlays.</summary>
public static class RenderLoop
{
    private static readonly LiveList<IDrawable> Drawables = new();

    /// <summary>Raised after each camera's turn, also in a frame that is not drawn.</summary>
    public static event Action<Camera>? CameraDrawn;

    /// <summary>Where the host wants its frames. Without one, nothing is drawn until a picture is asked for.</summary>
    public static FrameTarget? Target
    {
        get;
        set
        {
            if (!WillDraw && value is not null)
                SvgArtwork.WarmUp();
            field = value;
        }
    }

    /// <summary>
    /// True while there is a target, or once the host has said that one is coming, so that art is prepared meanwhile. A
    /// window says so while it loads the game before it knows how it will draw.
    /// </summary>
    public static bool WillDraw
    {
        get => field || Target is not null;
        set
        {
            if (value && !WillDraw)
                SvgArtwork.WarmUp();
            field = value;
        }
    }

    /// <summary>The camera being announced, while it is.</summary>
    internal static Camera? Announced { get; private set; }

    internal static void Add(IDrawable drawable) => Drawables.Add(drawable);

    internal static void Remove(IDrawable drawable) => Drawables.Remove(drawable);

    internal static void RunFrame()
    {
        using var cameras = ScratchList.Rent<Camera>();
        Camera.CollectInDrawingOrder(cameras.Items);
        if (Target is not null)
            Draw(Target, cameras.Items, last: null);

        Renderer.AnnounceVisibility(cameras.Items);

        // The announcements can all follow the drawing, because reading the screen draws it anew up to the announced camera.
        foreach (Camera camera in cameras.Items)
        {
            Announced = camera;
            Guard.Raise(CameraDrawn, camera);
        }

        Announced = null;
        ScreenCapture.WriteRequested();
    }

    /// <summary>Draws the scene as it stands, outside the frame's order and without announcements.</summary>
    /// <param name="last">The camera to stop after. Without one, all are drawn and the overlays too.</param>
    internal static void Draw(FrameTarget target, Camera? last = null)
    {
        using var cameras = ScratchList.Rent<Camera>();
        Camera.CollectInDrawingOrder(cameras.Items);
        Draw(target, cameras.Items, last);
    }

    private static void Draw(FrameTarget target, List<Camera> cameras, Camera? last)
    {
        Painter painter = target.Painter;
        target.BeginFrame();
        if (cameras is not [{ IsOverlay: false }, ..])
            painter.Clear(Color.Black);

        foreach (Camera camera in cameras)
        {
            if (!camera.IsOverlay)
                painter.Clear(camera.ClearColor.WithAlpha(1));
            DrawPass(painter, camera);
            if (camera == last)
                break;
        }

        if (last is null)
            DrawPass(painter, camera: null);
        target.EndFrame();
    }

    private static void DrawPass(Painter painter, Camera? camera)
    {
        using var seen = ScratchList.Rent<IDrawable>();
        using var keys = ScratchList.Rent<long>();
        foreach (IDrawable drawable in Drawables)
        {
            if (!drawable.IsSeenBy(camera))
                continue;

            // The place in the list, in the low half, makes the sort stable and finds the item again.
            keys.Items.Add((long)drawable.Order << 32 | (uint)seen.Items.Count);
            seen.Items.Add(drawable);
        }

        CollectionsMarshal.AsSpan(keys.Items).Sort();
        Matrix3x2 view = (camera?.WorldToScreenMatrix ?? Matrix3x2.Identity) * painter.ScreenView;
        foreach (long key in keys.Items)
            painter.Draw(seen.Items[(int)key], view);
    }
}
