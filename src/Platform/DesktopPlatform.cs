using PlovexTools.MobileDebugger;
using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>A phone's services, done locally. Only a report sent from the debug console leaves the machine.</summary>
public static class DesktopPlatform
{
    public const string CannotSave = "Progress can't be saved: ", SavedAgain = "Progress is saved again.";

    public static DesktopSettings Settings { get; private set; } = new();

    /// <param name="opener">Reaches the browser and the picture viewer. Without one, requests are only logged.</param>
    public static void Install(ISystemOpener? opener)
    {
        Settings = DesktopSettings.Load(Path.Combine(Application.DataFolder, DesktopSettings.FileName));

        var links = new DesktopLinks(Settings, opener);
        DeviceServices.Links = links;
        DeviceServices.Share = links;
        DeviceServices.Review = new LinkReview(links);
        DeviceServices.Adverts = new DesktopAdverts();
        DeviceServices.Privacy = new DesktopPrivacy();
        DeviceServices.Analytics = new LoggedAnalytics();
        DeviceServices.RemoteConfigs = new SettingsRemoteConfigs(Settings.Remote);
        DeviceServices.Leaderboards = new LocalLeaderboards(new(Path.Combine(Application.DataFolder, ScoreBook.FileName)));

        DeviceServices.Mail = new SmtpMail(Settings.Mail);
        MobileDebugger.Address = Settings.Mail.Address;
        MobileDebugger.Password = Environment.GetEnvironmentVariable(MailSettings.PasswordVariable);

        // Once when the saves begin to fail, and once when they work again: the storage tries them until they do.
        Application.Storage.WritingChanged += failure => ToastPanel.Say(failure is null ? SavedAgain : CannotSave + failure);
    }
}
