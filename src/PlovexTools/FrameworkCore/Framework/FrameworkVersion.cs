/*
 * Holds the framework's version as a constant, compiled into whatever uses it.
 */
namespace PlovexFramework;

public static class FrameworkVersion
{
    public const string VERSION = "3.3.1";
}
