namespace PlovexTools.LoaderManager;

/// <summary>Every scene that the loader loads carries one, on a root object or below it.</summary>
public abstract class SceneContent : Content;
