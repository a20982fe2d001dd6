namespace ObjectPooling;

/// <summary>The objects that pooled clones live under.</summary>
internal static class PoolContainers
{
    private const string TemporaryName = "[ObjectPool]";

    private static GameObject? _temporary;
    private static GameObject? _persisted;

    /// <summary>
    /// Always in the active scene. One left over from the boot scene would carry a level's stray clones into every later level.
    /// </summary>
    public static Transform Temporary
    {
        get
        {
            if (!_temporary.IsAlive() || _temporary.Scene != Scenes.Active)
                _temporary = Scenes.Active.Roots.FirstOrDefault(root => root.Name == TemporaryName) ?? new(TemporaryName);
            return _temporary.Transform;
        }
    }

    public static Transform Persisted
    {
        get
        {
            if (!_persisted.IsAlive())
            {
                _persisted = new("[Persisted ObjectPool]");
                _persisted.KeepAcrossScenes();
            }

            return _persisted.Transform;
        }
    }
}
