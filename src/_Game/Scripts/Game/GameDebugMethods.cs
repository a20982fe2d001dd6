/*
 * Lets the debug console end the running level or purchase all guns and outfits. The base class
 * subscribes the object, and the attribute marks its commands. Win and Lose go through
 * RunningLevel, whose null makes them do nothing beyond the logged warning.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Level;
using PlovexTools.MobileDebugger;

namespace Game.Debugging;

/// <summary>Cheats for the debug console.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "Commands are instance methods.")]
public sealed class GameDebugMethods : DebugCommands
{
    [MobileDebugger.Command]
    public void Win() => RunningLevel()?.ProcessLevelSuccess();

    [MobileDebugger.Command]
    public void Lose() => RunningLevel()?.ProcessLevelFail();

    [MobileDebugger.Command]
    public void UnlockAll()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        meta.GunInventory.GetAllItems().ForEach(gun => gun.Purchase());
        meta.OutfitInventory.GetAllItems().ForEach(outfit => outfit.Purchase());
        // Stores the purchases before the sequence is reloaded.
        meta.Save();
        SequenceProvider.ReloadSequence().Start();
    }

    private static LevelController? RunningLevel()
    {
        // Tested first, because Game.LevelController throws when there is no level.
        if (!Game.IsPlayingLevel)
            Logger.Warning("No level is running.");
        else if (!Game.LevelController.CanEnd)
            Logger.Warning("The level has ended already.");
        else
            return Game.LevelController;
        return null;
    }
}
