using System.Net.Mail;
using System.Text.Json;

namespace TarnWick.Platform;

/// <summary>The account that sends the debug console's report. Its password is never in a file.</summary>
public sealed record MailSettings
{
    public const string PasswordVariable = "TARNWICK_MAIL_PASSWORD";

    public string? Host { get; init; }

    public ushort Port { get; init; } = 587;

    /// <summary>The sender, and the name to log in with.</summary>
    public string? Address { get; init; }

    /// <summary>Without one, the report goes to the sender.</summary>
    public string? Receiver { get; init; }

    internal void Validate()
    {
        if (Host is not null && Uri.CheckHostName(Host) == UriHostNameType.Unknown)
            throw new JsonException("mail.host must be a server's name or address.");
        if (Port == 0)
            throw new JsonException("mail.port must be from 1 to 65535.");
        if (!IsAbsentOrAddress(Address) || !IsAbsentOrAddress(Receiver))
            throw new JsonException("mail.address and mail.receiver must be e-mail addresses.");
    }

    private static bool IsAbsentOrAddress(string? text) =>
        text is null || (MailAddress.TryCreate(text, out MailAddress? parsed) && parsed.Address == text);
}
