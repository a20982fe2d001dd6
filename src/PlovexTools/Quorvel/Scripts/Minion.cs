using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>The foldable group of one component's editors.</summary>
public sealed class Minion : Component
{
    private static readonly Vector2 FullCellSize = new(400, 200);

    public Label Title = null!;

    /// <summary>Receives the method editors.</summary>
    public RectTransform Self = null!;

    public RectTransform FieldHolder = null!;
    public CellLayout FieldLayout = null!;
    public RectTransform FoldIconRT = null!;
    public Image FoldIconImage = null!;

    private string _className = "";
    private bool _folded;

    public MobileDebuggerGUI Panel { get; private set; } = null!;

    public List<Agent> agents { get; } = [];

    public void Fold(bool value)
    {
        agents.ForEach(agent => agent.GameObject.SetActive(!value));
        FieldHolder.GameObject.SetActive(!value && FieldHolder.Children.Count > 0);
        _folded = value;
        FoldIconRT.LocalEulerAngles = new(0, 0, value ? 0 : -90);
    }

    public void ToggleFold()
    {
        Fold(!_folded);
        Layout.Rebuild(Self);
        Panel.CallRebuild();
    }

    internal void Load(MobileDebuggerGUI panel, string className)
    {
        (Panel, _className) = (panel, className);
        ApplySize();
    }

    internal void Add(Agent agent)
    {
        agent.Minion = this;
        agents.Add(agent);

        // All methods come before the fields.
        FieldHolder.SetAsLastSibling();
    }

    internal void ApplySize()
    {
        Settings settings = Panel.Settings;
        FieldLayout.CellSize = FullCellSize * settings.Size;
        Title.Text = FormattableString.Invariant($"<size={settings.HeaderFontSize * settings.Size}><b>{_className}</b></size>");
    }
}
