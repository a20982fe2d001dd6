namespace TarnWick.Engine.UI;

internal static class ComponentLookup
{
    /// <summary>The first <typeparamref name="T"/> of the object that is switched on.</summary>
    public static T? Running<T>(this Component sibling)
        where T : class
    {
        foreach (Component component in sibling.GameObject.Components)
        {
            if (component.IsActiveAndEnabled && component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Running{T}"/>, going on to the ancestors.</summary>
    public static T? RunningAbove<T>(this Transform node)
        where T : class => node.Running<T>() ?? node.Parent?.RunningAbove<T>();
}
