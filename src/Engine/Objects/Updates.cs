/*
 * Keeps static lists of components, shared by the whole program and keyed by the order in their
 * traits. Add and Remove file a component by the same tests, so one that has started is no longer
 * sought among the unstarted. StartNewcomers drains that list, and the two update passes skip
 * whatever still waits in it.
 */
namespace TarnWick.Engine;

/// <summary>The enabled components that wait for a start call, an update or a late update.</summary>
internal static class Updates
{
    private static readonly LiveList<Component> Unstarted = new(OrderOf);
    private static readonly LiveList<Component> Updating = new(OrderOf);
    private static readonly LiveList<Component> LateUpdating = new(OrderOf);

    public static int OrderOf(Component component) => component.Traits.Order;

    public static void Add(Component component)
    {
        if (AwaitsStart(component))
            Unstarted.Add(component);
        if (component.Traits.Updates)
            Updating.Add(component);
        if (component.Traits.LateUpdates)
            LateUpdating.Add(component);
    }

    public static void Remove(Component component)
    {
        if (AwaitsStart(component))
            Unstarted.Remove(component);
        if (component.Traits.Updates)
            Updating.Remove(component);
        if (component.Traits.LateUpdates)
            LateUpdating.Remove(component);
    }

    public static void StartNewcomers()
    {
        // A start call may bring more components, which start in this frame too.
        while (Unstarted.Count > 0)
        {
            foreach (Component component in Unstarted)
            {
                // Taken off before the call, so a start that throws is not tried again and the
                // outer loop can reach zero.
                Unstarted.Remove(component);
                component.Start();
            }
        }
    }

    public static void Update() => CallStarted(Updating, Callback.Update);

    public static void LateUpdate() => CallStarted(LateUpdating, Callback.LateUpdate);

    private static bool AwaitsStart(Component component) => component.Traits.Starts && !component.HasStarted;

    private static void CallStarted(LiveList<Component> components, Callback callback)
    {
        foreach (Component component in components)
        {
            // A component enabled during this pass may be listed already; it gets no update until
            // its start call has run.
            if (!AwaitsStart(component))
                component.Call(callback);
        }
    }
}
