/*
 * Asks the device's privacy service whether the country has a policy, and shows its form. It has
 * no gate, so calls go straight through.
 */
using System.Diagnostics.CodeAnalysis;
using PlovexTools.Providers;

namespace Plovex.LunokSDK.Privacy;

[SuppressMessage("Performance", "CA1822", Justification = "Reached through the SDK's root, like the other managers.")]
public sealed class PrivacyManager
{
    public bool CountryHasPolicy() => DeviceServices.Privacy.CountryHasPolicy;

    public void ShowPrivacyForm(Action? onDismissed = null) =>
        DeviceServices.Privacy.ShowForm(() => Application.Post(() => onDismissed?.Invoke()));
}
