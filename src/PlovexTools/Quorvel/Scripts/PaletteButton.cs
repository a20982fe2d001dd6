using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

public sealed class PaletteButton : Component
{
    public Image Image = null!;
    public Button Button = null!;
    public Label Text = null!;
}
