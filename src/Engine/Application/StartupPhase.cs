/*
 * Ranks start-up hooks before their order number, which only counts within a phase.
 */
namespace TarnWick.Engine;

public enum StartupPhase
{
    CodeLoaded,
    BeforeFirstScene,
}
