namespace PlovexTools.Providers;

/// <summary>The player's consent. It calls each callback once, from any thread.</summary>
public interface IPrivacyProvider
{
    bool CountryHasPolicy { get; }

    void RequestConsent(Action onAnswered);

    void ShowForm(Action onDismissed);
}
