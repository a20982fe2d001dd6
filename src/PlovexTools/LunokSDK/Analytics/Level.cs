/*
 * Sends a level's progress to analytics through the SDK's gate, so that reports made before it
 * opens are kept and then sent in order.
 */
using System.Globalization;
using PlovexTools.Providers;

namespace Plovex.LunokSDK.Analytics;

public sealed class Level(int number) : ILevel
{
    public int Number => number;

    /// <summary>
    /// Invariant, so the id does not vary with the device's language.
    /// </summary>
    public string Id => number.ToString(CultureInfo.InvariantCulture);

    public void ProgressionStart() => Report(ProgressionStatus.Start);

    public void ProgressionComplete() => Report(ProgressionStatus.Complete);

    public void ProgressionFailed() => Report(ProgressionStatus.Failed);

    private void Report(ProgressionStatus status) =>
        PlovexSDK.Analytics.Gate.WhenOpen(() => DeviceServices.Analytics.SendProgression(status, Id));
}
