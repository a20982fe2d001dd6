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

    /// <summary>
    /// Real seconds after the opener is done with a target in which the same target is not handed over again: a button
    /// under a finger that is still tapping would open a page a tap.
    /// </summary>
    public const float QuietSeconds = 5;

    /// <summary>The real time from which each target may be opened again; infinite while the opener has it.</summary>
    private readonly Dictionary<string, float> _quietUntil = [];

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
        string key = target.AbsoluteUri;
        if (Time.RealNow < _quietUntil.GetValueOrDefault(key, float.NegativeInfinity))
            return;

        Logger.Info($"[Links] Open {key}");
        _quietUntil[key] = float.PositiveInfinity;
        if (opener is null)
            Ended(taken: true);
        else
            opener.Open(target, Ended);

        void Ended(bool taken)
        {
            _quietUntil[key] = Time.RealNow + QuietSeconds;
            if (!taken)
                ToastPanel.Say(failure);
        }
    }
}
