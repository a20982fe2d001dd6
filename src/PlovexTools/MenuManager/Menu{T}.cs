namespace PlovexTools.Menus;

/// <summary>A screen that is reached through <see cref="Instance"/>: <c>class HomeMenu : Menu&lt;HomeMenu&gt;</c>.</summary>
public abstract class Menu<T> : Menu
    where T : Menu<T>
{
    private static T? m_instance;

    /// <summary>Created from its template on first use. Null only when there is no manager, or no such template.</summary>
    public static T Instance
    {
        get
        {
            if (!Exists)
                m_instance = MenuManager.Instance?.CreateManagedMenu<T>();
            return m_instance!;
        }
    }

    /// <summary>Asks without creating the screen.</summary>
    public static bool Exists => m_instance.IsAlive() && !m_instance.IsUnloaded;

    protected override void OnWake() => m_instance = (T)this;
}
