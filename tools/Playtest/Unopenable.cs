using PlovexTools.Providers;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace Playtest;

/// <summary>A desktop without a browser or a picture viewer: every page and picture is said in a toast instead.</summary>
public sealed class Unopenable : ISystemOpener
{
    /// <summary>Where the toast that is up stands on the screen.</summary>
    public static Rect Toast => Scenes.FindComponents<ToastPanel>().Single().Transform.Find("Toast")!.Require<RectTransform>().ScreenRect;

    public void Open(Uri target, Action onFailed) => onFailed();

    /// <summary>Asks for a page, so that the toast comes up.</summary>
    public static void RaiseToast() => DeviceServices.Links.Open(DeviceServices.Links.AddressOf(Link.PlovexFacebook));
}
