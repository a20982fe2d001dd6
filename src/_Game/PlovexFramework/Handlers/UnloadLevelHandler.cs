/*
 * Shows the loading screen and hides the menus first, then looks among the loaded content for a
 * scene of the main level sequence. The sequence continues from the unload's callback, or at once
 * if no such scene is loaded.
 */
using PlovexFramework;
using PlovexTools.LoaderManager;
using PlovexTools.Menus;

/// <summary>Unloads the level's scene behind the loading screen.</summary>
public sealed class UnloadLevelHandler : FrameworkHandler
{
    public override void Execute()
    {
        Logger.Info("Unload levels");
        SceneLoadingScreen.Instance!.Show();
        MenuManager.Instance!.HideAllMenusImmediately();

        // Without settings or a main sequence the list is empty, so nothing matches and the step
        // just continues.
        List<SceneData> levels = FrameworkSettings.SceneSettings?.GetMainLevelSequence()?.GetLevelsData<SceneData>() ?? [];
        ContentData? loaded = LoaderManager.Instance!.GetAllLoadedContentData()
            .Find(content => content is SceneData && levels.Exists(level => level.Id == content.Id));
        if (loaded is null)
            AfterUnload();
        else
            LoaderManager.Instance.Unload(loaded, _ => AfterUnload());
    }

    private void AfterUnload() => Continue();
}
