/*
 * Holds the modules that Bootstrapper passes to a ModuleLoader at start-up.
 */
namespace PlovexFramework;

public sealed class BootstrapperSettings : FrameworkModule
{
    [Serialized] internal Module[] _modules = [];
}
