namespace TarnWick.Platform;

/// <summary>
/// A canvas that the platform puts over the game. Its template is the resource named after its class, and binds a button
/// to <see cref="Close"/>.
/// </summary>
public abstract class PlatformPanel : Component
{
    internal event Action? Closed;

    public void Close()
    {
        if (!GameObject.ActiveSelf)
            return;

        GameObject.SetActive(false);
        GameObject.Destroy();
        Closed?.Invoke();
    }

    /// <summary>Gives the panel of this kind that is already open, if there is one.</summary>
    internal static T Open<T>()
        where T : PlatformPanel
    {
        if (Scenes.FindComponents<T>().FirstOrDefault(panel => panel.IsActiveAndEnabled) is { } open)
            return open;

        T template = Resources.Load<T>(typeof(T).Name)
            ?? throw new InvalidOperationException($"No template for {typeof(T).Name}.");
        T clone = template.Clone();
        clone.GameObject.KeepAcrossScenes();
        return clone;
    }
}
