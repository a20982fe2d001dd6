using TarnWick.Engine.UI;

namespace TarnWick.Platform;

/// <summary>Says what is stored, and where.</summary>
public sealed class PrivacyPanel : PlatformPanel
{
    [Serialized] internal Label _folder = null!;

    protected override void OnWake() => _folder.Text = Application.DataFolder;
}
