namespace PlovexTools.Core.Extensions;

/// <summary>All of these look at direct children only.</summary>
public static class TransformX
{
    public static Transform[] GetOnlyChildren(this Transform container) => [.. container.Children];

    public static Transform[] GetOnlyChildrenOfType<T>(this Transform container)
        where T : class => [.. container.Children.Where(child => child.GetComponent<T>() is not null)];

    /// <summary>The children stay in the container until the end of the frame.</summary>
    public static void SafeDestroyChildren(this Transform container, bool forceImmediate = false) =>
        container.SafeDestroyChildrenOfType<Transform>(forceImmediate);

    public static void SafeDestroyChildrenOfType<T>(this Transform container, bool forceImmediate = false)
        where T : class
    {
        foreach (Transform child in container.GetOnlyChildrenOfType<T>())
            child.GameObject.SafeDestroy(forceImmediate);
    }
}
