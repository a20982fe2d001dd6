/*
 * Looks up scenes and level sequences in two serialized lists. Each getter finds an item, passes
 * it through OrError, which logs a missing one, and then unwraps the data it holds, so a failed
 * lookup gives null rather than an exception.
 */
using PlovexTools.LoaderManager;
using PlovexTools.LoaderManager.Sequence;

namespace PlovexFramework;

/// <summary>The game's global scenes and level sequences, by name.</summary>
public sealed class SceneSettings : FrameworkModule
{
    private const string Advice = ", in scene settings, check the scene settings entry in framework window";

    [Serialized] internal List<SceneItem> _globalScenes = [];
    [Serialized] internal List<LevelSequenceItem> _levelSequences = [];

    /// <summary>
    /// Names must match exactly, case included, and the first of several equal names wins.
    /// </summary>
    public SceneData? GetSceneData(string idName) =>
        OrError(_globalScenes.Find(item => item._name == idName), $"Cant find scene item with name {idName}{Advice}")?._sceneData;

    public LevelSequence? GetLevelSequence(string idName) => OrError(
        _levelSequences.Find(item => item._name == idName),
        $"Cant find level sequence item with name {idName}{Advice}")?._levelSequence;

    /// <summary>
    /// Chosen by position, not by name, so reordering the list changes which sequence is the main
    /// one.
    /// </summary>
    public LevelSequence? GetMainLevelSequence() => OrError(
        _levelSequences.FirstOrDefault(),
        "Cant find main level sequence because your scene settings entry for sequence is empty, "
        + "check the scene settings in framework window")?._levelSequence;

    private static T? OrError<T>(T? item, string error)
    {
        if (item is null)
            Logger.Error(error);
        return item;
    }

    public sealed class SceneItem
    {
        /// <summary>
        /// Entries left with this starting name share it, and a lookup finds only the first.
        /// </summary>
        [Serialized] internal string _name = "UniqueSceneId";
        [Serialized] internal SceneData _sceneData = null!;
    }

    public sealed class LevelSequenceItem
    {
        [Serialized] internal string _name = "UniqueSequenceId";
        [Serialized] internal LevelSequence _levelSequence = null!;
    }
}
