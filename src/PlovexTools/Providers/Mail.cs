namespace PlovexTools.Providers;

/// <param name="Sender">An address, which is also the account's user name.</param>
/// <param name="Receiver">One address.</param>
/// <param name="Subject">Plain text.</param>
/// <param name="Body">HTML.</param>
/// <param name="AttachmentPath">A file to send along.</param>
public sealed record Mail(string Sender, string Receiver, string Subject, string Body, string? AttachmentPath = null);
