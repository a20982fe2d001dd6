namespace TarnWick.Engine;

/// <summary>The fingers on the screen. The left mouse button is finger 0.</summary>
public static class Input
{
    private static readonly List<Touch> Current = [];
    private static readonly List<Touch> Reports = [];

    public static ListView<Touch> Touches => new(Current);

    /// <summary>For hosts: a finger went down, moved, went up or was lost. The game sees it from the next frame.</summary>
    public static void Report(int fingerId, TouchPhase phase, Vector2 position) => Reports.Add(new(fingerId, phase, position));

    internal static void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        int kept = 0;
        for (int i = 0; i < Reports.Count; i++)
        {
            if (!TryApply(Reports[i]))
                Reports[kept++] = Reports[i];
        }

        Reports.RemoveRange(kept, Reports.Count - kept);
    }

    /// <summary>False when the report must wait: a finger's beginning and its end each get a frame to themselves.</summary>
    private static bool TryApply(Touch report)
    {
        for (int i = 0; i < Current.Count; i++)
        {
            Touch touch = Current[i];
            if (touch.FingerId != report.FingerId)
                continue;
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                return false;

            Vector2 delta = touch.Delta + report.Position - touch.Position;
            TouchPhase phase = report.IsLifted ? report.Phase : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            Current[i] = report with { Phase = phase, Delta = delta };
            return true;
        }

        if (report.Phase == TouchPhase.Began)
            Current.Add(report);
        return true;
    }
}
