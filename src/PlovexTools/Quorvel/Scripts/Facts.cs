using System.Globalization;
using PlovexTools.Core.BuildHelpers;

namespace PlovexTools.MobileDebugger;

/// <summary>What the facts page and the report say about the build and the device.</summary>
internal static class Facts
{
    public static (string Name, string Value)[] All() =>
    [
        ("ProductName", Application.Game.ProductName),
        ("ProductVersion", Application.Game.Version),
        ("ProductID", Application.Game.Identifier),
        ("BuildGUID", SystemFacts.BuildId.ToString("N")),
        ("Company", Application.Game.CompanyName),
        ("Target Frame Rate", Application.TargetFrameRate.ToString(CultureInfo.InvariantCulture)),
        ("Internet Reachability", SystemFacts.Reachability.ToString()),
        ("DeviceID", SystemFacts.DeviceId),
        ("Platform", SystemFacts.Platform.ToString()),
        ("EngineVersion", SystemFacts.EngineVersion),
        ("PLOVEXBUILD", BuildSetting.Instance?.BuildType.ToString() ?? "none"),
    ];
}
