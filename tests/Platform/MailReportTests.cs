/*
 * Drives the log report end to end: a game on a headless host mails its log, by touch, to a
 * MailServer on 127.0.0.1. Configure writes the mail settings before the launch, and the static
 * password and mail service are set after it, since TrustingMail reads
 * DesktopPlatform.Settings.Mail when it is constructed. Send then works the console and returns
 * the outcome line, which the tests compare with what the server recorded in Logins and Inbox.
 */
using System.Collections.Concurrent;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using MailKit.Net.Smtp;
using MimeKit;
using Playtest;
using PlovexTools.MobileDebugger;
using PlovexTools.Providers;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace Tests;

[LaunchesGame]
public class MailReportTests
{
    [Fact]
    public void The_report_arrives_with_its_screenshot_over_TLS_and_with_a_login() => Isolated.Launch(host =>
    {
        using var server = new MailServer();
        Configure(host, server);
        GameDriver.Start(host, console: true);
        (MobileDebugger.Password, DeviceServices.Mail) = (MailServer.Password, new TrustingMail(server.Certificate));
        // Puts markup characters into the log, so that the check on the body below can tell
        // escaped text from raw.
        Logger.Warning("<script>alert(1)</script> & more");

        Assert.Equal("The log report was sent to team@example.org.", Send(host, withScreenshot: true));
        // Comparing whole lists also fixes the count: a second login in the same exchange would
        // fail here.
        Assert.Equal([true], server.Logins);
        MimeMessage mail = Assert.Single(server.Inbox);
        Assert.Equal(
            (MailServer.User, "team@example.org", "Quorvel Logs report from Tarn Wick"),
            (mail.From.ToString(), mail.To.ToString(), mail.Subject));
        Assert.StartsWith(
            "<b>QUORVEL LOGS REPORT 🖨</b><br/><br/>INFORMATION<br/><b>ProductName</b>Tarn Wick<br/>", mail.HtmlBody);
        Assert.Contains("] &lt;script&gt;alert(1)&lt;/script&gt; &amp; more<br/>", mail.HtmlBody);
        Assert.DoesNotContain(MailServer.Password, mail.HtmlBody);

        var attachment = (MimePart)Assert.Single(mail.Attachments);
        using var file = new MemoryStream();
        attachment.Content!.DecodeTo(file);
        Texture picture = Texture.Decode(file.ToArray())!;
        Assert.Equal(("screenshot__2030-01-15.png", 1080, 1920), (attachment.FileName, picture.Width, picture.Height));
        // The point lies at the left edge, halfway down the 1920 rows. A picture filled with
        // nothing but Ink would have the right size and still fail here.
        Assert.NotEqual(TarnWick.Content.Kit.Palette.Ink, picture.GetPixel(5, 960));
        Assert.DoesNotContain(
            Directory.GetFiles(host.DataFolder),
            path => File.ReadAllText(path).Contains(MailServer.Password, StringComparison.Ordinal));
    });

    /// <summary>
    /// Each row names a fault and a piece of the reason that the outcome must contain. The two
    /// login rows expect the same short text, so a server that quotes the login in its reply must
    /// not change what is told. The last row expects the missing settings to be listed together.
    /// </summary>
    [Theory]
    [InlineData("unknown certificate", "certificate")]
    [InlineData("no TLS", "STARTTLS")]
    [InlineData("wrong password", "the server refused the login (535).")]
    [InlineData("a reply that quotes the login", "the server refused the login (535).")]
    [InlineData("no account", "mail.host in settings.json, mail.address in settings.json, the environment variable TARNWICK_")]
    public void A_failure_is_logged_and_no_login_goes_to_a_server_in_doubt(string fault, string reason) => Isolated.Launch(host =>
    {
        // Only these two faults get TrustingMail below. The others must fail before a login is
        // tried, so the server's certificate stays unknown to the game.
        bool logsIn = fault is "wrong password" or "a reply that quotes the login";
        using var server = new MailServer(offersTls: fault != "no TLS", quotesLogins: fault == "a reply that quotes the login");
        if (fault != "no account")
            Configure(host, server);
        GameDriver.Launch(host, console: true);
        host.Step();
        // Apart from the two cases named, the password is the right one, so the failure comes from
        // the fault under test and not from a bad login.
        MobileDebugger.Password = fault switch { "no account" => null, "wrong password" => "guess", _ => MailServer.Password };
        if (logsIn)
            DeviceServices.Mail = new TrustingMail(server.Certificate);

        string outcome = Send(host, withScreenshot: false);

        Assert.StartsWith("The log report was not sent: ", outcome);
        Assert.Contains(reason, outcome);
        // Checks both directions: the login faults must have reached the server's login, and the
        // others must have left Logins empty.
        Assert.Equal(logsIn, !server.Logins.IsEmpty);
        Assert.Empty(server.Inbox);
    });

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only doubled ones insert a value.
    /// The port goes in unquoted, as a number.
    /// </summary>
    private static void Configure(HeadlessHost host, MailServer server) => File.WriteAllText(
        Path.Combine(host.DataFolder, DesktopSettings.FileName),
        $$"""
        {
          "mail": {
            "host": "127.0.0.1", "port": {{server.Port}}, "address": "{{MailServer.User}}", "receiver": "team@example.org"
          }
        }
        """);

    /// <summary>Sends by touch, and gives the line that tells the outcome.</summary>
    private static string Send(HeadlessHost host, bool withScreenshot)
    {
        var console = new ConsoleDriver(host);
        // The handler may run on whichever thread writes the log, hence a concurrent collection.
        ConcurrentBag<int> loggingThreads = [];
        Logger.Written += _ => loggingThreads.Add(Environment.CurrentManagedThreadId);
        console.Toggle();
        console.Tap(console.Panel.LogsButtonImage);
        if (withScreenshot)
            console.Tap(console.Panel.Logs.GetComponentInChildren<Toggle>()!);
        console.Tap(console.Panel.SendButton.Transform);
        host.Logged(LogType.Log, "Trying to send");

        // Matches both "was sent" and "was not sent". Until such a line exists, Find gives a
        // default entry whose Message is null, which the wait below takes as "not yet".
        string? Outcome() => host.Log.Find(line => line.Message.StartsWith("The log report", StringComparison.Ordinal)).Message;

        // The exchange takes real time, on another thread. The limit, over five minutes of it, only ends a hang.
        host.Stepped += _ => Thread.Sleep(20);
        host.RunUntil(() => Outcome() is not null, limit: 300);
        // The exchange runs on another thread, but its log lines must be written on this one. A
        // single line logged from the mail thread would add a second id.
        Assert.Equal([Environment.CurrentManagedThreadId], loggingThreads.Distinct());
        // The login in the forms it could leak in: plain, as the server quotes it, as Base64 of
        // the password alone, and as the Base64 of user and password parted by zero bytes that
        // SASL PLAIN sends.
        string[] secrets =
        [
            MailServer.Password, MailServer.Quote, Convert.ToBase64String(Encoding.UTF8.GetBytes(MailServer.Password)),
            Convert.ToBase64String(Encoding.UTF8.GetBytes($"\0{MailServer.User}\0{MailServer.Password}")),
        ];
        Assert.DoesNotContain(host.Log, line => secrets.Any(secret => line.ToString().Contains(secret, StringComparison.Ordinal)));
        return Outcome()!;
    }

    /// <summary>The game's own sender with every check in place, and the test's certificate for its only root.</summary>
    private sealed class TrustingMail(X509Certificate2 root) : SmtpMail(DesktopPlatform.Settings.Mail)
    {
        protected override SmtpClient NewClient() => new Client(root);

        private sealed class Client(X509Certificate2 root) : SmtpClient
        {
            protected override SslClientAuthenticationOptions GetSslClientAuthenticationOptions(
                string host, RemoteCertificateValidationCallback callback)
            {
                // Starts from the base options, so the callback and the rest of the setup stay in
                // force and only the chain policy is replaced.
                SslClientAuthenticationOptions options = base.GetSslClientAuthenticationOptions(host, callback);
                // CustomRootTrust builds the chain against this store instead of the system's
                // roots, so a server with a certificate from elsewhere would still be turned down.
                options.CertificateChainPolicy =
                    new() { TrustMode = X509ChainTrustMode.CustomRootTrust, CustomTrustStore = { root } };
                return options;
            }
        }
    }
}
