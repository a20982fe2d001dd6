namespace PlovexFramework;

/// <summary>A template that is instantiated once at start-up.</summary>
public sealed class Module
{
    [Serialized] internal bool _include = true;
    [Serialized] internal GameObject _prefab = null!;
    [Serialized] internal BuildType _buildTypeActivation = BuildType.All;

    [Flags]
    public enum BuildType
    {
        All = 1,
        Development = 2,
        SoftLaunch = 4,
        Launch = 8,
        UA = 16,
    }

    /// <summary><see cref="BuildType.All"/> counts only on its own.</summary>
    public bool ShouldBeEnabled =>
        _include && (_buildTypeActivation == BuildType.All || _buildTypeActivation.HasFlag(BuildType.Launch));

    public GameObject Prefab => _prefab;
}
