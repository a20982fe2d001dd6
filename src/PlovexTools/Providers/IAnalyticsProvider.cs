/*
 * Reports design events, with an optional value and fields, and level progress.
 */
namespace PlovexTools.Providers;

public interface IAnalyticsProvider
{
    void SendDesignEvent(string eventId, float? value = null, IEnumerable<KeyValuePair<string, string>>? fields = null);

    void SendProgression(ProgressionStatus status, string levelId);
}
