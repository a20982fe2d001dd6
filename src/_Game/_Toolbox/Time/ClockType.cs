/*
 * Tells Clock.GetTimeUpdater which updater is wanted; Gameplay is the default value.
 */
namespace VozerezUvaza.TimeClock;

public enum ClockType
{
    Gameplay,
    UI,
    Other,
}
