namespace PlovexTools.Core.BuildHelpers;

/// <summary>A <see cref="BuildSetting"/> as the texts that a build script hands over.</summary>
public sealed class BuildSettingJSON
{
    public string Platform = "iOS";
    public string BuildType = "Development";
    public string VersionNumber = "0.0.0";
    public string BuildNumber = "0";
    public string IsDevelopmentBuild = "false";
}
