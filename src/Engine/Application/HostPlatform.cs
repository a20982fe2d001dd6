/*
 * Names the desktop system; SystemFacts falls back to Linux when neither other matches.
 */
namespace TarnWick.Engine;

public enum HostPlatform
{
    Linux,
    Windows,
    MacOS,
}
