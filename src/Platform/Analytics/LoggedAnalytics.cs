/*
 * Turns each analytics call into one log line, where the parts that an event leaves out become
 * empty text.
 */
using System.Globalization;
using PlovexTools.Providers;

namespace TarnWick.Platform;

internal sealed class LoggedAnalytics : IAnalyticsProvider
{
    public void SendDesignEvent(string eventId, float? value, IEnumerable<KeyValuePair<string, string>>? fields)
    {
        // The invariant culture keeps the decimal point: 1.5 gives " = 1.5" under any system
        // language.
        string amount = value is null ? "" : string.Create(CultureInfo.InvariantCulture, $" = {value}");
        string details = string.Concat((fields ?? []).Select(pair => $", {pair.Key}: {pair.Value}"));
        Logger.Info($"[Analytics] {eventId}{amount}{details}");
    }

    public void SendProgression(ProgressionStatus status, string levelId) =>
        Logger.Info($"[Analytics] Level {levelId}: {status}");
}
