using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>The console's log page. It keeps the run's lines, and shows them newest first.</summary>
public sealed partial class Logs : Component
{
    public Label Prefab = null!;
    public RectTransform Panel = null!;
    public RectTransform Holder = null!;
    public Font Font = Font.Regular;
    public Color ActiveColor;
    public Color InactiveColor;
    public float Size;

    /// <summary>Types with a higher number are dropped. Exceptions have the highest of all.</summary>
    public LogType Severity = LogType.Error;

    // The parts that a line shows.
    public bool Type = true;
    public bool Date = true;
    public bool Trace = true;

    public List<Filter> Filters = [];

    /// <summary>The types that are shown.</summary>
    public List<LogType> Types = [];

    private readonly List<Label> _texts = [];
    private Routine? _drawing;
    private Routine? _resizing;

    /// <summary>Raised after each complete draw pass.</summary>
    public event Action? Drawn;

    /// <summary>The page itself never calls it: listen to a filter's <see cref="Filter.Toggled"/> instead.</summary>
    public Action? Filtered { get; set; }

    public List<Log> Items { get; } = [];

    /// <summary>Call it once. Lines are captured from then on, also while the page is switched off.</summary>
    public void Initialize()
    {
        Logger.Written += OnWritten;
        foreach (Filter filter in Filters)
        {
            filter.Toggled += active =>
            {
                filter.Image.Color = active ? ActiveColor : InactiveColor;
                _ = active ? AddFilter(filter.Type) : RemoveFilter(filter.Type);
            };
            filter.Activate();
        }
    }

    public void HandleLog(string message, string trace, LogType type)
    {
        if (type > Severity)
            return;

        var log = new Log(Time.WallClock, message, trace, type);
        Items.Add(log);
        TryDraw(log);
        if (TryGetFilter(type, out Filter? filter))
            filter.Add();
    }

    public void Open()
    {
        DrawTexts();
        Resize(Size);
    }

    public void Close() => ClearTexts();

    public void Refresh()
    {
        ClearTexts();
        DrawTexts();
    }

    /// <summary>One record a frame, so that a long log never stalls the game.</summary>
    public void DrawTexts()
    {
        _drawing?.Stop();
        if (GameObject.IsActive)
            _drawing = StartRoutine(DrawPass());
    }

    public void ClearTexts()
    {
        _resizing?.Stop();
        _texts.ForEach(text => MobileDebuggerGUI.Discard(text.GameObject));
        _texts.Clear();
        Items.ForEach(log => log.Drawn = false);
    }

    /// <summary>The lines on the page stay until they are cleared too.</summary>
    public void ClearItems()
    {
        Items.Clear();
        ClearFiltersCount();
    }

    public void Resize(float size)
    {
        Size = size;
        _resizing?.Stop();
        if (GameObject.IsActive)
            _resizing = StartRoutine(ResizePass());
    }

    public void TryDraw(Log log)
    {
        if (log.Drawn || !Types.Contains(log.Type))
            return;

        Create().Text = Build(log);
        log.Drawn = true;
    }

    public Label Create()
    {
        Label text = Prefab.Clone(Holder);
        text.Transform.SetAsFirstSibling();
        text.GameObject.SetActive(true);
        (text.Font, text.FontSize) = (Font, Size);
        _texts.Add(text);
        return text;
    }

    public string Build(Log log)
    {
        string type = Type ? $"{log.GetTypeString()} " : "";
        string date = Date ? $"{log.GetDateString()} " : "";
        string trace = Trace ? $"\n{Markup.Escape(log.Trace)}" : "";
        return $"<b>{type}{date}{Markup.Escape(log.Message)}</b>{trace}";
    }

    protected override void OnEnable() => Refresh();

    // A page that was never opened gets no call when it is destroyed, so it lets go of the log here.
    private void OnWritten(LogEntry entry)
    {
        if (this.IsAlive())
            HandleLog(entry.Message, entry.StackTrace, entry.Type);
        else
            Logger.Written -= OnWritten;
    }

    private IEnumerator<Wait> DrawPass()
    {
        for (int i = 0; i < Items.Count; i++)
        {
            yield return Wait.NextFrame;
            if (i < Items.Count)
                TryDraw(Items[i]);
        }

        Drawn?.Invoke();
    }

    private IEnumerator<Wait> ResizePass()
    {
        for (int i = _texts.Count - 1; i >= 0; i--)
        {
            yield return Wait.NextFrame;
            _texts[i].FontSize = Size;
        }
    }
}
