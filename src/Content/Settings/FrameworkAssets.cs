/*
 * Registers the framework's settings under fixed resource names, each with a factory that makes
 * the object. Framework builds the main one from three modules: start-up, scenes and analytics.
 * The scenes are the data scene, which is global, and a looping sequence with the level scene as
 * its one entry.
 */
using PlovexFramework;
using PlovexTools.Core.BuildHelpers;
using PlovexTools.LoaderManager;
using PlovexTools.LoaderManager.Sequence;
using TarnWick.Content.Boot;
using TarnWick.Content.Level;

namespace TarnWick.Content.Settings;

/// <summary>The settings that the framework looks up by name before the first scene.</summary>
public static class FrameworkAssets
{
    public static void Register()
    {
        Resources.Register("PlovexFrameworkSettings", Framework);
        Resources.Register("ScriptingSymbolManaged", () => new ScriptingSymbolManaged());
        Resources.Register("UA utils", () => new UAUtils());
        Resources.Register("BuildHelpersSetting", () => new BuildSetting
        {
            Platform = BuildSetting.Platforms.Android,
            BuildType = BuildSetting.BuildTypes.Launch,
            VersionNumber = Application.Game.Version,
        });
    }

    private static FrameworkSettings Framework()
    {
        // With a single entry the loop comes back to the same scene, so every level plays in it.
        // It alone is marked to become the active scene.
        var levels = new LevelSequenceByLoop { _levelsData = [Describe(LevelScene.Definition, becomesActive: true)] };

        // By address, a load has no least duration.
        SceneData data = Describe(DataScene.Definition);
        (data._contentIsAddressable, data._sceneAdressableReference) = (true, data.Name);
        // The data scene is listed under the name in GameLoadHandler, while its address is the
        // name in its own definition.
        var scenes = new SceneSettings
        {
            _globalScenes = [new() { _name = GameLoadHandler.DataScene, _sceneData = data }],
            _levelSequences = [new() { _name = "Main", _levelSequence = levels }],
        };
        var startUp = new BootstrapperSettings { _modules = BootScene.Modules() };
        return new() { _modules = [startUp, scenes, new AnalyticsSettings()] };
    }

    /// <summary>
    /// One name serves as the scene's name, its path and the key to its build index, so the three
    /// cannot drift apart.
    /// </summary>
    private static SceneData Describe(SceneDefinition scene, bool becomesActive = false) => new()
    {
        Name = scene.Name,
        _shouldBeActiveScene = becomesActive,
        _sceneReference = new() { sceneBuildIndex = Scenes.BuildIndexOf(scene.Name), scenePath = scene.Name },
    };
}
