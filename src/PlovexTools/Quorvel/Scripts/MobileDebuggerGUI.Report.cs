using System.Globalization;
using System.Net;
using System.Text;

namespace PlovexTools.MobileDebugger;

public sealed partial class MobileDebuggerGUI
{
    private const string LineBreak = "<br/>";
    private const string Rule = "====================";

    private static readonly string[] ReportedFacts =
        ["ProductName", "ProductVersion", "ProductID", "Platform", "DeviceID", "EngineVersion"];

    [Serialized] internal Email _email = null!;
    [Serialized] internal bool _sendWithScreenshot;

    public void SendLogs()
    {
        string subject = $"Quorvel Logs report from {Application.Game.ProductName}", report = BuildReport();
        if (_sendWithScreenshot)
            Hide();
        _email.Send(Settings.LogReceiver, subject, report, _sendWithScreenshot);
        Logger.Info($"Trying to send Logs sent to {Settings.LogReceiver}...");
    }

    private string BuildReport()
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        Dictionary<string, string> facts = Facts.All().ToDictionary();

        var html = new StringBuilder($"<b>QUORVEL LOGS REPORT 🖨</b>{LineBreak}{LineBreak}INFORMATION{LineBreak}");
        foreach (string name in ReportedFacts)
            html.Append(culture, $"<b>{name}</b>{WebUtility.HtmlEncode(facts[name])}{LineBreak}");
        html.Append(culture, $"Sent at {Time.WallClock.ToUniversalTime():G}{LineBreak}{LineBreak}");
        html.Append($" LOGS{LineBreak}{Rule}{LineBreak}");
        Logs.Items.ForEach(log => html.Append(log.Build()));
        return html.Append($"{Rule}{LineBreak}{LineBreak}Thanks for using Quorvel beep boop.. ❤").ToString();
    }
}
