/*
 * Names what wakes a waiting routine; a default Wait reads as zero Seconds.
 */
namespace TarnWick.Engine;

internal enum WaitKind
{
    Seconds,
    RealSeconds,
    Routine,
    FixedStep,
    EndOfFrame,
}
