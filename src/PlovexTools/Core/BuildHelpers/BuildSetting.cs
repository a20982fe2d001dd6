using PlovexTools.Core.DesignPatterns;

namespace PlovexTools.Core.BuildHelpers;

[SingletonScriptableObject("BuildHelpersSetting")]
public sealed class BuildSetting : SingletonScriptableObject<BuildSetting>
{
    public const string SymbolPrefix = "PLOVEXBUILD_";
    public const string ADDRESSABLES_SDS = "ADDRESSABLES";

    public enum Platforms
    {
        iOS,
        Android,
    }

    public enum BuildTypes
    {
        Development,
        UA,
        SoftLaunch,
        Launch,
    }

    [field: Serialized] public Platforms Platform { get; init; }

    [field: Serialized] public BuildTypes BuildType { get; init; }

    public string VersionNumber { get; init; } = "0.0.0";

    public string BuildNumber { get; init; } = "0";

    public bool IsDevelopmentBuild { get; init; }

    [field: Serialized] public bool UseAddressables { get; init; }
}
