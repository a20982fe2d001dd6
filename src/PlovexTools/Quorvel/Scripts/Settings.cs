using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;

namespace PlovexTools.MobileDebugger;

/// <summary>The console's look and behaviour.</summary>
public sealed class Settings : Asset
{
    public const float MinSize = 0.25f, MaxSize = 1.25f;

    public string LogReceiver = MobileDebugger.Address ?? "";

    /// <summary>The closed console's button is invisible, but still answers.</summary>
    public bool HideButton;

    public bool HideFPS;
    public bool FreezeTime = true;
    public bool ShowTime = true;
    public bool ShowTrace = true;
    public Sprite[] Palettes = [];

    /// <summary>The open tab, and accents.</summary>
    public Color FrontColor;

    public Color BackColor;

    /// <summary>The other tabs.</summary>
    public Color DarkColor;

    public Font BasicFont = Font.Bold;

    /// <summary>Scales the editors' cells and the two font sizes.</summary>
    public float Size = 0.75f;

    public float HeaderFontSize = 21;
    public float ParagraphFontSize = 12;
}
