namespace TarnWick.Engine.UI;

/// <summary>Shows the chosen option, and opens a list of them all when clicked.</summary>
public sealed class Dropdown : Control, IClickListener
{
    private readonly List<Button> _items = [];

    /// <summary>Raised for every choice from the list, also of the option that was already shown.</summary>
    [field: Serialized] public Signal<int> Chosen { get; } = new();

    [field: Serialized] public Label Caption { get; set; } = null!;

    /// <summary>A child that is on while the list is open. A click on it that hits no item closes the list.</summary>
    [field: Serialized] public GameObject Popup { get; set; } = null!;

    /// <summary>Within the popup, which has the dropdown's rectangle. Its content receives the items.</summary>
    [field: Serialized] public ScrollView List { get; set; } = null!;

    /// <summary>A button with a label on or below it.</summary>
    [field: Serialized] public Button ItemTemplate { get; set; } = null!;

    /// <summary>A longer list scrolls.</summary>
    [field: Serialized] public float MaxListHeight { get; set; } = 650;

    /// <summary>Setting them goes back to the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            Select(0);
        }
    } = [];

    public int Index { get; private set; }

    void IClickListener.OnClicked(Finger finger)
    {
        if (Popup.ActiveSelf)
            Close();
        else if (IsUsable)
            Open();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        foreach ((int index, string option) in Options.Index())
        {
            Button item = ItemTemplate.Clone(List.Content);
            item.GetComponentInChildren<Label>()!.Text = option;
            item.Clicked.Raised += () => Choose(index);
            _items.Add(item);
        }

        // Laid out now, on an active popup, since the window takes its height from the new items.
        Popup.SetActive(true);
        Layout.Rebuild(List.Content);

        // Towards the middle of the screen, where there is room.
        bool opensUpwards = RectTransform.ScreenRect.Center.Y < Screen.Height / 2f;
        float edge = opensUpwards ? 1 : 0;
        RectTransform window = List.RectTransform;
        window.SetAnchors(new(0, edge), new(1, edge));
        (window.Pivot, window.AnchoredPosition) = (new(0.5f, 1 - edge), Vector2.Zero);
        window.SizeDelta = new(0, MathF.Min(List.Content.Size.Y, MaxListHeight));
        List.NormalizedPosition = 1;
    }

    private void Close()
    {
        Popup.SetActive(false);
        _items.ForEach(item => item.GameObject.Destroy());
        _items.Clear();
    }

    private void Choose(int index)
    {
        Close();
        Select(index);
        Chosen.Raise(index);
    }

    private void Select(int index) => (Index, Caption.Text) = (index, Options.ElementAtOrDefault(index) ?? "");
}
