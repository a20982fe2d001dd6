namespace PlovexTools.Providers;

/// <summary>The store's review flow: first a ticket, then the sheet for it. Answers come on the main thread.</summary>
public interface IReviewProvider
{
    /// <summary>Answers null when it fails.</summary>
    void RequestTicket(Action<string?> onAnswer);

    void Launch(string ticket, Action onFinished);
}
