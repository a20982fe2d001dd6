/*
 * Reports a numbered level's start, completion or failure to analytics.
 */
namespace Plovex.LunokSDK.Analytics;

public interface ILevel
{
    string Id { get; }

    void ProgressionStart();

    void ProgressionComplete();

    void ProgressionFailed();
}
