using PlovexFramework;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.LoaderManager;

/// <summary>Loads the databases' scene, then waits until the cross-promotion is out of the way.</summary>
public sealed class GameLoadHandler : FrameworkHandler
{
    public const string DataScene = "Data";

    public override void Execute()
    {
        Logger.Info("Game Load");
        if (FrameworkSettings.SceneSettings?.GetSceneData(DataScene) is { } data)
            new MultipleSceneLoad([data]).LoadInOrder(SceneLoadingScreen.Instance!.UpdateProgress, LoadCallback);
    }

    private void LoadCallback() => CoroutineService.WaitForAndExecute(static () => CrossPromoHandler.CrossPromoExited, Continue);
}
