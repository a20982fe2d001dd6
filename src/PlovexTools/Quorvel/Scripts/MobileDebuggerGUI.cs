using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>The debug console's panel. Unless the run keeps it, it removes itself when it starts.</summary>
public sealed partial class MobileDebuggerGUI : Component
{
    public RectTransform Self = null!;
    public RectTransform Header = null!;

    /// <summary>Holds the pages.</summary>
    public Image Background = null!;

    public GameObject AgentsPanel = null!;
    public GameObject LogsPanel = null!;
    public Logs Logs = null!;
    public Infos Infos = null!;
    public GameObject FPS = null!;
    public ColorPicker ColorPicker = null!;
    public Image AgentsButtonImage = null!;
    public Image LogsButtonImage = null!;
    public Image InfosButtonImage = null!;
    public Label InfosText = null!;
    public GameObject SendButton = null!;
    public Label SendButtonText = null!;
    public Image CloseButtonImage = null!;
    public Label CloseButtonText = null!;
    public Settings Settings = null!;

    private bool _shown;

    /// <summary>Set only while the console holds time still.</summary>
    private float? _previousTimeScale;

    private RectTransform? _focused;
    private (Transform? Parent, int Index, float Width) _beforeFocus;

    public void Show()
    {
        Refresh();
        SetShown(true);
        (CloseButtonText.Text, CloseButtonImage.Color) = ("Close", Settings.BackColor);
        if (Settings.FreezeTime)
        {
            _previousTimeScale ??= Time.Scale;
            Time.Scale = 0;
        }
    }

    public void Hide()
    {
        SetShown(false);
        ColorPicker.Hide();
        (CloseButtonText.Text, CloseButtonImage.Color) =
            Settings.HideButton ? ("", Color.Clear) : ("Mobile Debugger", Settings.FrontColor);
        FPS.SetActive(!Settings.HideFPS);
        (Time.Scale, _previousTimeScale) = (_previousTimeScale ?? Time.Scale, null);
    }

    public void Toggle()
    {
        if (Focusing())
            return;

        if (_shown)
            Hide();
        else
            Show();
    }

    public void OpenAgents() => OpenPage(AgentsPanel);

    public void OpenLogs()
    {
        OpenPage(LogsPanel);
        Logs.Open();
    }

    public void OpenInfos()
    {
        OpenPage(Infos.GameObject);
        Infos.Clear();
        foreach ((string name, string value) in Facts.All())
            Infos.Create(name, value);
    }

    public bool Focusing() => _focused.IsAlive();

    /// <summary>Closes the console but for one editor, to use over the running game.</summary>
    public void Focus(RectTransform rect)
    {
        if (Focusing())
            return;

        (_focused, _beforeFocus) = (rect, (rect.Parent, rect.SiblingIndex, rect.Size.X));
        rect.SetParent(Transform);
        rect.Position = new(Screen.Width / 2, Screen.Height / 4, 0);
        rect.Size = rect.Size with { X = Screen.Width / 2 };
        Hide();
    }

    public void UnFocus()
    {
        if (_focused.IsAlive())
        {
            _focused.SetParent(_beforeFocus.Parent);
            _focused.SiblingIndex = _beforeFocus.Index;
            _focused.Position = Vector3.Zero;
            _focused.Size = _focused.Size with { X = _beforeFocus.Width };
        }

        _focused = null;
        Show();
    }

    [MobileDebugger.Command]
    public void ToggleHideButton() => Settings.HideButton = !Settings.HideButton;

    [MobileDebugger.Command]
    public void ToggleHideFPS() => Settings.HideFPS = !Settings.HideFPS;

    protected override void OnWake()
    {
        if (!MobileDebugger.IsConsoleKept)
            return;

        GameObject.KeepAcrossScenes();
        Logs.Initialize();
        ColorPicker.Initialize();
        OpenAgents();
        Hide();
    }

    protected override void OnStart()
    {
        MobileDebugger.Subscribe(this);
        if (!MobileDebugger.IsConsoleKept)
            GameObject.Destroy();
    }

    private void SetShown(bool shown)
    {
        _shown = shown;
        Header.GameObject.SetActive(shown);
        Background.GameObject.SetActive(shown);
    }

    private void OpenPage(GameObject chosen)
    {
        (GameObject Page, Image Tab)[] pages =
            [(AgentsPanel, AgentsButtonImage), (LogsPanel, LogsButtonImage), (Infos.GameObject, InfosButtonImage)];
        foreach ((GameObject page, Image tab) in pages)
        {
            page.SetActive(page == chosen);
            tab.Color = page == chosen ? Settings.FrontColor : Settings.DarkColor;
        }

        SendButton.SetActive(chosen == LogsPanel);
        if (chosen != LogsPanel)
            Logs.ClearTexts();
    }
}
