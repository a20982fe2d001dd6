namespace PlovexTools.Menus;

/// <summary>A screen's template under its menu id. It is built when the screen is first needed.</summary>
[Immutable]
public sealed class MenuTemplate
{
    private readonly Lazy<GameObject> _prefab;

    private MenuTemplate(string id, Func<GameObject> build) => (ID, _prefab) = (id, new(build));

    public string ID { get; }

    public GameObject Prefab => _prefab.Value;

    public static MenuTemplate Of<T>(Func<T> build)
        where T : Menu => new(MenuManager.GetMenuID<T>(), () => build().GameObject);
}
