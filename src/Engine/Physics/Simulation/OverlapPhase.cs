/*
 * Tells how an overlapping pair compares with the step before: new, kept or gone.
 */
namespace TarnWick.Engine.Physics.Simulation;

internal enum OverlapPhase
{
    Enter,
    Stay,
    Exit,
}
