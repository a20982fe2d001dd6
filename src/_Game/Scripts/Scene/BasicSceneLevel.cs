using PlovexTools.LoaderManager;

namespace Game;

/// <summary>Marks a scene of the game for the content loader.</summary>
public sealed class BasicSceneLevel : SceneContent;
