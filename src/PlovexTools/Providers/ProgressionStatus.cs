/*
 * Tells IAnalyticsProvider.SendProgression which stage of a level to report.
 */
namespace PlovexTools.Providers;

public enum ProgressionStatus
{
    Start,
    Complete,
    Failed,
}
