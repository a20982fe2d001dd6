/*
 * Turns templates into live screens and keeps them under their ids until they are unloaded. OnWake
 * indexes the templates, registers the persistent screens placed beneath the manager and destroys
 * the other placed ones. Later requests look in the registered screens first, and a miss goes
 * through Create, which finds a prefab, clones it and calls TryRegister. TryRegister and
 * UnloadMenu change _menus and _menusInOrder together, so both hold the same screens. Each screen
 * has at most one transition on record, which is stopped before another starts or the screen is
 * unloaded.
 */
using PlovexTools.Core.DesignPatterns;
using PlovexTools.Menus.Transitions;

namespace PlovexTools.Menus;

/// <summary>Owns every screen: creates each from its template on first use, and runs their transitions.</summary>
public sealed partial class MenuManager : Singleton<MenuManager>
{
    /// <summary>When off, the manager ends with the scene that is active as it wakes.</summary>
    [Serialized] internal bool _persistent = true;
    [Serialized] internal List<MenuTemplate> _menusPrefabs = [];
    [Serialized] internal Transition? _defaultTransitionIn;
    [Serialized] internal Transition? _defaultTransitionOut;

    /// <summary>
    /// Prefabs added while running. GetMenuPrefab tries them last, so a template of the same id
    /// wins.
    /// </summary>
    private readonly List<GameObject> _registeredMenusPrefabs = [];
    private readonly Dictionary<string, MenuTemplate> _menusPrefabsDictionary = [];
    private readonly Dictionary<string, Menu> _menus = [];
    /// <summary>
    /// The same screens as _menus, in order of registration, which decides which one a search by
    /// type finds first.
    /// </summary>
    private readonly List<Menu> _menusInOrder = [];
    private readonly Dictionary<Menu, Routine> _transitioners = [];

    public enum EMenuInstanceMode
    {
        /// <summary>Lives as long as the manager.</summary>
        Persistent,

        /// <summary>Made anew for each showing.</summary>
        Transient,

        /// <summary>Destroyed only by the manager's unload operations.</summary>
        Managed,
    }

    public static bool Exists => Instance.IsAlive();

    public Transition? DefaultTransitionIn => _defaultTransitionIn;

    public Transition? DefaultTransitionOut => _defaultTransitionOut;

    public IReadOnlyDictionary<string, Menu> Menus => _menus;

    public IReadOnlyList<Menu> MenusAsList => _menusInOrder;

    /// <summary>
    /// The bare class name without its namespace, so two screen classes of the same name would
    /// share an id.
    /// </summary>
    public static string GetMenuID<T>()
        where T : Menu => typeof(T).Name;

    /// <summary>
    /// The dictionary is filled in OnWake; the search of the list behind it also finds templates
    /// before that. Reading Prefab builds the template's object if this is its first use.
    /// </summary>
    public GameObject? GetMenuPrefab(string id) =>
        (_menusPrefabsDictionary.GetValueOrDefault(id) ?? _menusPrefabs.Find(template => template.ID == id))?.Prefab
        ?? _registeredMenusPrefabs.Find(prefab => prefab.GetComponent<Menu>()?.ID == id);

    /// <summary>
    /// Gives the registered screen if there is one, and otherwise clones it. The result is null
    /// when no prefab is found, or when the screen under that id is not a T.
    /// </summary>
    public T? CreateManagedMenu<T>()
        where T : Menu
    {
        string id = GetMenuID<T>();
        if (!_menus.TryGetValue(id, out Menu? registered))
            return Create(id, whenMissing: $"Unable to find prefab for menu {id}!") as T;

        if (registered.basics.InstanceMode != EMenuInstanceMode.Persistent)
            Logger.Info($"Did not create {id} as it was already instantiated!");
        return registered as T;
    }

    /// <summary>
    /// Searches by type before id, so a base class finds the first registered screen derived from
    /// it. Only a miss creates one, under the name of T itself.
    /// </summary>
    public T? GetMenu<T>()
        where T : Menu => _menusInOrder.Find(static menu => menu is T) as T ?? CreateManagedMenu<T>();

    public Menu? GetMenu(string name) => LoadMenu(name);

    public Menu? LoadMenu(string name) => _menus.GetValueOrDefault(name) ?? LoadAnew(name);

    /// <summary>For a screen that is not registered yet. Asked for one that is, it logs an error and gives that one.</summary>
    public T? LoadMenu<T>()
        where T : Menu => LoadAnew(GetMenuID<T>()) as T;

    public void RegisterMenu(Menu menu) => TryRegister(menu);

    public void RegisterNewMenuPrefab(GameObject template)
    {
        // Ids are compared with the templates only; among prefabs added here just the same object
        // counts as a duplicate. Of two with one id, the earlier is found.
        bool isListed = template.GetComponent<Menu>() is { } menu && _menusPrefabsDictionary.ContainsKey(menu.ID);
        if (isListed || _registeredMenusPrefabs.Contains(template))
        {
            Logger.Info($"New menu prefab {template.Name} is already registered!");
            return;
        }

        _registeredMenusPrefabs.Add(template);
        Logger.Info($"New menu prefab {template.Name} registered successfully!");
    }

    public void UnloadMenu(Menu? menu)
    {
        // Null or a screen that is not registered is ignored, so unloading twice does no harm.
        if (menu is null || !_menusInOrder.Remove(menu))
            return;

        _menus.Remove(menu.ID);
        // The routine runs on the manager and would otherwise go on after the screen is destroyed.
        StopTransition(menu);
        Discard(menu);
    }

    public void UnloadMenu<T>()
        where T : Menu => UnloadMenu(FindOrLog<T>());

    /// <summary>
    /// FindAll makes a new list, which is needed because UnloadMenu removes from _menusInOrder
    /// during the walk.
    /// </summary>
    public void UnloadAllManagedMenus() =>
        _menusInOrder.FindAll(static menu => menu.basics.InstanceMode == EMenuInstanceMode.Managed).ForEach(UnloadMenu);

    public void HideThenUnload<T>()
        where T : Menu
    {
        if (FindOrLog<T>() is not { } menu)
            return;

        EMenuInstanceMode mode = menu.basics.InstanceMode;
        // Only a managed screen is unloaded, by the callback given to HideThen. A transient one is
        // just hidden, as is a persistent one, with a log line to say so.
        if (mode == EMenuInstanceMode.Managed)
            menu.HideThen(() => UnloadMenu(menu));
        else
            menu.Hide();
        if (mode == EMenuInstanceMode.Persistent)
            Logger.Info($"Unable to unload {menu.ID} as it is in persistent mode!");
    }

    /// <summary>Replaces the screen's running transition. It runs on the manager, and so while the screen is off too.</summary>
    public void PlayTransition(Menu menu, IEnumerator<TarnWick.Engine.Wait> routine)
    {
        StopTransition(menu);

        // One that ends in its first step may have started the next, which must stay on record.
        if (StartRoutine(routine) is { IsRunning: true } started)
            _transitioners[menu] = started;
    }

    public void StopTransition(Menu menu)
    {
        if (_transitioners.Remove(menu, out Routine? routine))
            routine.Stop();
    }

    public void LogMenuPrefabs(bool includeRegistered)
    {
        Logger.Info(Listing("MenuManager uses menus :", _menusPrefabs.Select(template => template.ID)));
        if (!includeRegistered)
            return;

        IEnumerable<string> registered = _registeredMenusPrefabs.Select(prefab => prefab.Name);
        Logger.Info(Listing("Registered Menu prefabs :", registered.DefaultIfEmpty("None")));
    }

    protected override void OnWake()
    {
        base.OnWake();
        // A manager that is not the instance stops here, before it registers or creates anything.
        if (Instance != this)
            return;

        foreach (MenuTemplate template in _menusPrefabs)
        {
            if (!_menusPrefabsDictionary.TryAdd(template.ID, template))
                Logger.Error($"Two menu prefabs are named {template.ID}!");
        }

        foreach (Menu placed in GetComponentsInChildren<Menu>(includeInactive: true))
        {
            // The mode is tested first, so a screen of another mode is destroyed without ever
            // being registered. A persistent one goes too if its id is taken.
            if (placed.basics.InstanceMode != EMenuInstanceMode.Persistent || !TryRegister(placed))
                Discard(placed);
        }

        CreateFeedbackOverlay();
        if (!_persistent)
            GameObject.MoveToScene(Scenes.Active);
        LogMenuPrefabs(includeRegistered: false);
    }

    /// <summary>
    /// Each name adds a space, itself and a comma, and the last character is cut: "Menus :" with A
    /// and B gives "Menus : A, B".
    /// </summary>
    private static string Listing(string heading, IEnumerable<string> names) =>
        (heading + string.Concat(names.Select(name => $" {name},")))[..^1];

    private Menu? LoadAnew(string id) => Create(id, whenMissing: $"Unable to find prefab to instantiate {id}!");

    private Menu? Create(string id, string whenMissing)
    {
        if (GetMenuPrefab(id) is not { } prefab)
        {
            Logger.Error(whenMissing);
            return null;
        }

        Menu menu = prefab.Clone(Transform).Require<Menu>();
        menu.Name = id;
        if (TryRegister(menu))
            return menu;

        // The first of the name stays; the copy would otherwise linger on the screen as its class's instance.
        Discard(menu);
        // Registration failed because this id was taken, so the key is sure to be there.
        return _menus[menu.ID];
    }

    /// <summary>
    /// When the id is taken it changes nothing and leaves the caller to decide what becomes of the
    /// screen.
    /// </summary>
    private bool TryRegister(Menu menu)
    {
        if (!_menus.TryAdd(menu.ID, menu))
        {
            Logger.Error($"A menu named {menu.ID} is already registered!");
            return false;
        }

        _menusInOrder.Add(menu);
        menu.RectTransform.AnchoredPosition = Vector2.Zero;
        // Comes after both collections are filled, so the manager already knows the screen while
        // it initializes.
        menu.Initialize();
        return true;
    }

    private static void Discard(Menu menu)
    {
        // Makes Exists in the generic Menu class false at once, whether or not the object still
        // counts as alive.
        menu.IsUnloaded = true;
        menu.GameObject.Destroy();
    }

    /// <summary>
    /// Looks up by class name and never creates; a miss gives a log line and null.
    /// </summary>
    private Menu? FindOrLog<T>(string complaint = "Unable to find menu with type")
        where T : Menu
    {
        if (!_menus.TryGetValue(GetMenuID<T>(), out Menu? menu))
            Logger.Info($"{complaint} {GetMenuID<T>()}!");
        return menu;
    }
}
