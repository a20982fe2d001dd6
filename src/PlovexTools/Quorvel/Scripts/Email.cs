using PlovexTools.Providers;
using TarnWick.Engine.Rendering;

namespace PlovexTools.MobileDebugger;

/// <summary>Sends the console's report from the registry's account, and logs how that went.</summary>
public sealed class Email : Component
{
    public static Mail Build(string receiver, string subject, string body) =>
        new(MobileDebugger.Address ?? "", receiver, subject, body);

    /// <summary>The file is there from the next frame. It replaces an earlier one of the same day.</summary>
    public static string Screenshot()
    {
        string name = FormattableString.Invariant($"screenshot_{Time.WallClock:_yyyy-MM-dd}.png");
        string path = Path.Combine(Application.DataFolder, name);
        ScreenCapture.SaveAtEndOfFrame(path);
        return path;
    }

    public static IEnumerator<Wait> Throw(Mail mail, bool withScreenshot)
    {
        if (withScreenshot)
        {
            mail = mail with { AttachmentPath = Screenshot() };
            yield return Wait.NextFrame;
        }

        DeviceServices.Mail.Send(mail, MobileDebugger.Password, failure =>
        {
            if (failure is null)
                Logger.Info($"The log report was sent to {mail.Receiver}.");
            else
                Logger.Warning($"The log report was not sent: {failure}");
        });
    }

    public void Send(string receiver, string subject, string body, bool withScreenshot) =>
        StartRoutine(Throw(Build(receiver, subject, body), withScreenshot));
}
