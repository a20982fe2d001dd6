using PlovexTools.Core.DesignPatterns;

namespace PlovexFramework;

/// <summary>Settings for the builds that adverts are recorded from.</summary>
[SingletonScriptableObject("UA utils")]
public sealed class UAUtils : SingletonScriptableObject<UAUtils>
{
    public bool ForceEnglishLocale;
}
