using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>Sends mail with a login, and only over TLS to a server whose certificate the system trusts.</summary>
internal class SmtpMail(MailSettings settings) : IMailProvider
{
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
        try
        {
            using MimeMessage message = Compose(mail);
            using SmtpClient client = NewClient();
            await client.ConnectAsync(settings.Host!, settings.Port, SecureSocketOptions.StartTls);
            await client.AuthenticateAsync(mail.Sender, password);
            await client.SendAsync(message);
            await client.DisconnectAsync(quit: true);
            return null;
        }
        catch (Exception exception)
        {
            // Nothing above this thread would report it. The message can quote the server, which can quote the login.
            return exception.Message.Replace(password, "***", StringComparison.Ordinal);
        }
    }
}
