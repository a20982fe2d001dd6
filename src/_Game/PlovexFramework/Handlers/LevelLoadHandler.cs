using Game;
using PlovexFramework;
using PlovexTools.LoaderManager;

/// <summary>Loads a fresh copy of the one scene that every level is built in.</summary>
public sealed class LevelLoadHandler : FrameworkHandler
{
    public override void Execute()
    {
        Logger.Info("Level Load");

        // First, so that the level is built from the new index however soon the load ends.
        Progression.Level.Sync();
        ContentData? content = FrameworkSettings.SceneSettings?.GetMainLevelSequence()?.GetLevel(0);
        LoaderManager.Instance.Load(content, onFinishLoad: _ => Continue());
    }
}
