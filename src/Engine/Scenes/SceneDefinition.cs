namespace TarnWick.Engine;

/// <param name="Name">Also serves as the scene's path and address.</param>
/// <param name="Build">Makes the scene's root objects anew, as templates. They wake together once all are in place.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<GameObject>> Build);
