namespace PlovexTools.Providers;

public interface IMailProvider
{
    /// <summary>Sends in the background, and answers on the main thread with null or with why it failed.</summary>
    void Send(Mail mail, string? password, Action<string?> onAnswer);
}
