/*
 * Offers two readers of old saves as debugger commands; each hands straight over to SaveUtils and
 * drops whatever result comes back, so the command itself reports nothing.
 */
using System.Diagnostics.CodeAnalysis;
using PlovexTools.MobileDebugger;

namespace Game.Debugging;

/// <summary>Console commands that read the older version's saves.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "Commands are instance methods.")]
public sealed class SaveDebug : DebugCommands
{
    [MobileDebugger.Command]
    public void ReadPlayerPrefs() => SaveUtils.TryReadPlayerPref();

    [MobileDebugger.Command]
    public void ReadShopFile() => SaveUtils.TryReadShopDataFile();
}
