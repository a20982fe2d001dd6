using PlovexTools.LoaderManager;

namespace Game;

/// <summary>Marks the level scene for the content loader.</summary>
public sealed class BasicSceneLevel : SceneContent;
