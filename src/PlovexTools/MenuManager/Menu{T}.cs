using System.Diagnostics.CodeAnalysis;

namespace PlovexTools.Menus;

/// <summary>A screen that is reached through <see cref="Instance"/>: <c>class HomeMenu : Menu&lt;HomeMenu&gt;</c>.</summary>
public abstract class Menu<T> : Menu
    where T : Menu<T>
{
    private static T? m_instance;

    /// <summary>Created from its template on first use, which needs a manager that has that template.</summary>
    public static T Instance
    {
        get
        {
            if (Exists)
                return m_instance;

            MenuManager manager = MenuManager.Instance
                ?? throw new InvalidOperationException($"No {typeof(T).Name}: no menu manager has woken yet.");
            return m_instance = manager.CreateManagedMenu<T>()
                ?? throw new InvalidOperationException($"No {typeof(T).Name}: the menu manager has no template for it.");
        }
    }

    /// <summary>Asks without creating the screen.</summary>
    [MemberNotNullWhen(true, nameof(m_instance))]
    public static bool Exists => m_instance.IsAlive() && !m_instance.IsUnloaded;

    protected override void OnWake() => m_instance = (T)this;
}
