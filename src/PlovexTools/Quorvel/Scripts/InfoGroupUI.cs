using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>One row of the page of facts.</summary>
public sealed class InfoGroupUI : Component
{
    public Label InfoNameText = null!;
    public Label InfoValueText = null!;
    public Image BarImage = null!;
}
