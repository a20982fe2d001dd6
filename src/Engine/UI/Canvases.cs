namespace TarnWick.Engine.UI;

/// <summary>The canvases that have woken, in the order in which they were last enabled, and their part of a frame.</summary>
internal static class Canvases
{
    private static readonly LiveList<Canvas> All = new();

    public static void Add(Canvas canvas) => All.Add(canvas);

    public static void Remove(Canvas canvas) => All.Remove(canvas);

    public static void MoveToTop(Canvas canvas)
    {
        All.Remove(canvas);
        All.Add(canvas);
    }

    /// <summary>Fits disabled canvases too: a screen may build and measure itself while it is hidden.</summary>
    public static void PrepareDrawing()
    {
        foreach (Canvas canvas in All)
            Guard.Run(static (fitted, _) => fitted.Fit(), canvas, 0);
        Layout.RebuildAll();
        Canvas.AnnounceDrawing();
    }

    public static Graphic? TargetAt(Vector2 screenPoint)
    {
        // A finger on the window's bars meets the screen's edge: not what lies unseen out there, and never past a backdrop.
        screenPoint = Vector2.Clamp(screenPoint, Vector2.One, Screen.Size - Vector2.One);

        Graphic? top = null;
        (bool IsOverlay, int Order) topRank = (false, int.MinValue);
        foreach (Canvas canvas in All)
        {
            (bool, int) rank = (canvas.Viewer is null, canvas.Order);
            if (rank.CompareTo(topRank) >= 0 && TargetAt(canvas, screenPoint) is { } target)
                (top, topRank) = (target, rank);
        }

        return top;
    }

    private static Graphic? TargetAt(Canvas canvas, Vector2 screenPoint)
    {
        if (!canvas.IsActiveAndEnabled || !canvas.TakesOwnTurn || canvas.Viewer is { IsActiveAndEnabled: false })
            return null;

        bool isListening = false;
        for (Transform? node = canvas.Transform.Parent; node is not null; node = node.Parent)
        {
            if (!Raycaster.Admits(node, ref isListening))
                return null;
        }

        return Matrix3x2.Invert(canvas.WorldToScreen, out Matrix3x2 toWorld)
            ? Raycaster.Search(canvas.Transform, Vector2.Transform(screenPoint, toWorld), isListening)
            : null;
    }
}
