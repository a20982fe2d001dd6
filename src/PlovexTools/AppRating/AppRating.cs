using PlovexTools.Core.DesignPatterns;
using PlovexTools.Providers;

namespace PlovexTools.AppRatings;

/// <summary>The store's review sheet, once a run. Its ticket is fetched at waking, so that it opens without delay.</summary>
public sealed class AppRating : Singleton<AppRating>
{
    [Serialized] internal GameObject? debugReview;

    private string? _ticket;

    public bool IsLaunchReviewAvailable => _ticket is not null;

    /// <summary>Does nothing without a ticket.</summary>
    public void Show()
    {
        if (_ticket is not null)
            DeviceServices.Review.Launch(_ticket, () => _ticket = null);
    }

    public void ButtonDebugClose() => debugReview?.SetActive(false);

    protected override void OnWake()
    {
        base.OnWake();
        DeviceServices.Review.RequestTicket(ticket => _ticket = ticket);
    }
}
