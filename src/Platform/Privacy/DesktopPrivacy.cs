using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>Nothing is sent anywhere, so there is no consent to ask for, and the form only informs.</summary>
internal sealed class DesktopPrivacy : IPrivacyProvider
{
    public bool CountryHasPolicy => true;

    public void RequestConsent(Action onAnswered) => onAnswered();

    public void ShowForm(Action onDismissed) => PlatformPanel.Open<PrivacyPanel>().Closed += onDismissed;
}
