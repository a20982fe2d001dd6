/*
 * Tells whether the machine reports a network connection, not whether a server answers.
 */
namespace TarnWick.Engine;

public enum Reachability
{
    NotReachable,
    Reachable,
}
