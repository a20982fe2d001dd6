using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>The review sheet is a web page, and the ticket its address.</summary>
internal sealed class LinkReview(ILinkProvider links) : IReviewProvider
{
    public void RequestTicket(Action<string?> onAnswer) => Application.Post(() => onAnswer(links.AddressOf(Link.Review)));

    public void Launch(string ticket, Action onFinished)
    {
        links.Open(ticket);
        Application.Post(onFinished);
    }
}
