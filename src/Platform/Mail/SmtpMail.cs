using System.Net.Sockets;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>Sends mail with a login, and only over TLS to a server whose certificate the system trusts.</summary>
internal class SmtpMail(MailSettings settings) : IMailProvider
{
    private const string Connecting = "connecting";

    public void Send(Mail mail, string? password, Action<string?> onAnswer)
    {
        (string Name, string? Value)[] needed =
        [
            ($"mail.host in {DesktopSettings.FileName}", settings.Host),
            ($"mail.address in {DesktopSettings.FileName}", mail.Sender),
            ($"the environment variable {MailSettings.PasswordVariable}", password),
        ];
        string missing = string.Join(", ", needed.Where(need => string.IsNullOrEmpty(need.Value)).Select(need => need.Name));

        _ = Task.Run(async () =>
        {
            string? failure = missing.Length > 0 ? $"missing {missing}." : await TryDeliver(mail, password!);
            Application.Post(() => onAnswer(failure));
        });
    }

    protected virtual SmtpClient NewClient() => new();

    private static MimeMessage Compose(Mail mail)
    {
        var body = new BodyBuilder { HtmlBody = mail.Body };
        if (mail.AttachmentPath is { } path)
            body.Attachments.Add(path);
        MailboxAddress sender = MailboxAddress.Parse(mail.Sender), receiver = MailboxAddress.Parse(mail.Receiver);
        return new([sender], [receiver], mail.Subject, body.ToMessageBody());
    }

    private async Task<string?> TryDeliver(Mail mail, string password)
    {
        string step = "composing the mail";
        try
        {
            using MimeMessage message = Compose(mail);
            using SmtpClient client = NewClient();
            step = Connecting;
            await client.ConnectAsync(settings.Host!, settings.Port, SecureSocketOptions.StartTls);
            step = "logging in";
            await client.AuthenticateAsync(mail.Sender, password);
            step = "sending";
            await client.SendAsync(message);
            await client.DisconnectAsync(quit: true);
            return null;
        }
        catch (Exception exception)
        {
            // Nothing above this thread would report it.
            return Describe(exception, step);
        }
    }

    /// <summary>
    /// Says what went wrong in words of its own. The messages of the exceptions can quote the server, and a server can
    /// quote the command that logged in, with the login and the password in base64.
    /// </summary>
    private string Describe(Exception exception, string step) => exception switch
    {
        SslHandshakeException => "no secure connection: the server's certificate is not trusted, or its TLS does not suit.",
        NotSupportedException when step == Connecting => "the server does not offer STARTTLS.",
        NotSupportedException => "the server offers no way of logging in that the game knows.",
        AuthenticationException => $"the server refused the login{CodeOf(exception.Message)}.",
        SmtpCommandException command => $"the server answered {(int)command.StatusCode} ({command.ErrorCode}).",
        SmtpProtocolException => "the server broke the rules of SMTP.",
        SocketException socket => $"{settings.Host}:{settings.Port} cannot be reached ({socket.SocketErrorCode}).",
        IOException => $"the connection to the server broke while {step}.",
        _ => $"{exception.GetType().Name} while {step}.",
    };

    /// <summary>The reply's code, which is only digits, from a message that begins with it.</summary>
    private static string CodeOf(string message) =>
        message.Length >= 3 && message[..3].All(char.IsAsciiDigit) ? $" ({message[..3]})" : "";
}
