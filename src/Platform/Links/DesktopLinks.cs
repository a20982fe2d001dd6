using System.Text.Json;
using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>
/// Opens pages in the browser, and shares a picture by showing it in the system's viewer. What the desktop cannot open is
/// said in a toast, as a phone would.
/// </summary>
internal sealed class DesktopLinks(DesktopSettings settings, ISystemOpener? opener) : ILinkProvider, IShareProvider
{
    public const string PageFailure = "THE PAGE COULD NOT BE OPENED", PictureFailure = "THE PICTURE COULD NOT BE SHOWN";

    public string AddressOf(Link link) => settings.Links.GetValueOrDefault(DesktopSettings.KeyOf(link))
        ?? $"https://example.org/tarn-wick/{JsonNamingPolicy.KebabCaseLower.ConvertName(link.ToString())}";

    public void Open(string address)
    {
        if (WebAddress.Parse(address) is { } page)
            Open(page, PageFailure);
        else
            Logger.Warning($"[Links] Not an http or https address: {address}");
    }

    public void SharePicture(string path, string subject, string text)
    {
        if (File.Exists(path))
            Open(new Uri(Path.GetFullPath(path)), PictureFailure);
        else
            Logger.Warning($"[Links] No picture to share at {path}");
    }

    private void Open(Uri target, string failure)
    {
        Logger.Info($"[Links] Open {target.AbsoluteUri}");
        opener?.Open(target, () => ToastPanel.Say(failure));
    }
}
