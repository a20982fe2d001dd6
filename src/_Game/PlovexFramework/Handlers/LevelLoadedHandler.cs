using PlovexFramework;
using PlovexTools.Menus;

/// <summary>Clears the last level's screens away and builds the new level.</summary>
public sealed class LevelLoadedHandler : FrameworkHandler
{
    public override void Execute()
    {
        Logger.Info("Level Loaded");
        SaveMaster.GetSave<MetaSave>().NewSaveSetup();
        MenuManager.Instance!.HideAllMenusImmediately();
        Game.Game.StartLevel();
        Continue();
    }
}
