using PlovexTools.Providers;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace Playtest;

/// <summary>A desktop without a browser or a picture viewer: every page and picture is said in a toast instead.</summary>
public sealed class Unopenable : ISystemOpener
{
    /// <summary>Where the toast that is up stands on the screen.</summary>
    public static Rect Toast => Scenes.FindComponents<ToastPanel>().Single().Transform.Find("Toast")!.Require<RectTransform>().ScreenRect;

    public void Open(Uri target, Action<bool> ended) => ended(false);

    private static int _raised;

    /// <summary>Asks for a page, so that the toast comes up. Each asks for the next one, since a page asked for again within a few seconds is not.</summary>
    public static void RaiseToast()
    {
        Link[] links = Enum.GetValues<Link>();
        DeviceServices.Links.Open(DeviceServices.Links.AddressOf(links[_raised++ % links.Length]));
    }
}
