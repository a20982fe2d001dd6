using TarnWick.Engine.Text;

namespace PlovexTools.MobileDebugger;

/// <summary>The console's page of facts.</summary>
public sealed class Infos : Component
{
    public InfoGroupUI Prefab = null!;
    public Font font = Font.Bold;

    private readonly List<InfoGroupUI> _groups = [];

    public InfoGroupUI Create(string name, string value)
    {
        InfoGroupUI row = Prefab.Clone(Transform);
        row.InfoNameText.Font = row.InfoValueText.Font = font;
        (row.InfoNameText.Text, row.InfoValueText.Text) = (name, value);
        row.GameObject.SetActive(true);
        _groups.Add(row);
        return row;
    }

    public void Clear()
    {
        _groups.ForEach(row => MobileDebuggerGUI.Discard(row.GameObject));
        _groups.Clear();
    }
}
