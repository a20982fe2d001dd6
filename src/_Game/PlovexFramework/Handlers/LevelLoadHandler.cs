using Game;
using PlovexFramework;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.LoaderManager;

/// <summary>Loads a fresh copy of the one scene that every level is built in.</summary>
public sealed class LevelLoadHandler : FrameworkHandler
{
    private static bool _isLoading;

    public override void Execute()
    {
        Logger.Info("Level Load");

        // One reload can overtake another, and two loads at once would leave two copies of the scene.
        CoroutineService.WaitForAndExecute(static () => !_isLoading, Load);
    }

    private void Load()
    {
        _isLoading = true;

        // First, so that the level is built from the new index however soon the load ends.
        Progression.Level.Sync();
        ContentData? content = FrameworkSettings.SceneSettings?.GetMainLevelSequence()?.GetLevel(0);
        LoaderManager.Instance!.Load(content, onFinishLoad: _ => OnLoaded());
    }

    private void OnLoaded()
    {
        _isLoading = false;

        // A replaced sequence would take the cover from the new one, and then wait for a tap that it may not answer.
        if (IsInCurrentSequence)
            Continue();
    }
}
