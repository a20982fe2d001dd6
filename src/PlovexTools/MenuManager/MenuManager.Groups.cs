using PlovexTools.Menus.Utils;

namespace PlovexTools.Menus;

// What acts on many screens. Every list handed out is a copy, so the caller may show, hide or unload while walking it.
public sealed partial class MenuManager
{
    private const int EveryTag = -1;

    [Serialized] internal string[] _menusTags = [];

    private readonly Queue<Menu> _sequence = [];

    public List<Menu> DisplayedMenus => _menusInOrder.FindAll(static menu => menu.IsDisplayed);

    public List<Menu> ShownOrAlmostMenus => _menusInOrder.FindAll(static menu => menu.IsShownOrAlmost);

    public List<Menu> HiddenOrAlmostMenus => _menusInOrder.FindAll(static menu => menu.IsHiddenOrAlmost);

    public List<Menu> InInvisibleModeMenus => _menusInOrder.FindAll(static menu => menu.InInvisibleList);

    /// <summary>Only the flag. <see cref="SetActiveInput"/> also applies it to the screens on show.</summary>
    public bool InputBlockerActive { get; set; }

    public bool InvisibleMode
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InInvisibleModeMenus.ForEach(menu => menu.InvisibleMode = value);
        }
    }

    public List<Menu> MenusWithTag(string tag) => MenusWithAny([tag], whenUnknown: $"Unable to find {tag} tag!");

    public List<Menu> MenusWithTag(IReadOnlyCollection<string> tags) =>
        MenusWithAny(tags, whenUnknown: $"Unable to find {string.Join(", ", tags)} tags!");

    /// <summary>The callback runs when the last of them is hidden.</summary>
    public void HideAllMenus(Action? callback = null)
    {
        List<Menu> shown = ShownOrAlmostMenus;
        int left = shown.Count;
        if (left == 0)
            callback?.Invoke();

        foreach (Menu menu in shown)
        {
            menu.Hide(() =>
            {
                if (--left == 0)
                    callback?.Invoke();
            });
        }
    }

    /// <summary>Screens that are already on their way out finish their transition.</summary>
    public void HideAllMenusImmediately() => ShownOrAlmostMenus.ForEach(static menu => menu.HideImmediately());

    public void ClearMenusSequence() => _sequence.Clear();

    public void AddInSequence(Menu menu) => _sequence.Enqueue(menu);

    public void AddInSequence<T>()
        where T : Menu
    {
        if (FindOrLog<T>("Unable to find menu named") is { } menu)
            AddInSequence(menu);
    }

    /// <summary>Shows each queued screen as the one before it starts hiding.</summary>
    public void PlayMenusSequence() => ShowNextMenuInSequence();

    public void ShowNextMenuInSequence()
    {
        if (!_sequence.TryDequeue(out Menu? next))
            return;

        if (_sequence.Count > 0)
            next.Show(onHide: ShowNextMenuInSequence);
        else
            next.Show();
    }

    public void SetActiveInput(bool value)
    {
        if (value != InputBlockerActive)
            return;

        InputBlockerActive = !value;
        ShownOrAlmostMenus.ForEach(menu => SetActiveMenuInputs(menu, value));
    }

    public static void SetActiveMenuInputs(Menu menu, bool value) => menu.SetActiveRaycasting(value);

    private List<Menu> MenusWithAny(IReadOnlyCollection<string> tags, string whenUnknown)
    {
        int[] positions = [.. Enumerable.Range(1, _menusTags.Length).Where(position => tags.Contains(_menusTags[position - 1]))];
        if (positions.Length > 0)
            return _menusInOrder.FindAll(IsTagged);

        Logger.Error(whenUnknown);
        return [];

        bool IsTagged(Menu menu) => menu.Tags == EveryTag || MasksUtility.MaskIndexes(menu.Tags).Exists(positions.Contains);
    }
}
