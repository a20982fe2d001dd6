namespace TarnWick.Engine;

public sealed partial class GameObject
{
    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that the object is known to carry. Its absence is a fault of the template.</summary>
    public T Require<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.GameObject.GetComponentInParent<T>();

    /// <summary>Searches this object, then its descendants, depth first. Works on templates too.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.GameObject.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetComponentsInChildren{T}"/>, appending to a list of the caller's.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.GameObject.ActiveSelf)
                child.GameObject.CollectComponents(found, includeInactive);
        }
    }

    /// <summary>Calls every component of this object that is a <typeparamref name="T"/>, logging exceptions.</summary>
    /// <remarks>With a static lambda that gets what it needs as <paramref name="argument"/>, it allocates nothing.</remarks>
    public void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T listener && !_components[i].IsDestroyed)
                Guard.Run(call, listener, argument);
        }
    }
}
