using System.Net.NetworkInformation;

namespace TarnWick.Engine;

/// <summary>What a fault report needs to know of the machine and the build.</summary>
public static class SystemFacts
{
    private const string DeviceIdKey = "DeviceId";

    public static HostPlatform Platform =>
        OperatingSystem.IsWindows() ? HostPlatform.Windows : OperatingSystem.IsMacOS() ? HostPlatform.MacOS : HostPlatform.Linux;

    public static string EngineVersion => typeof(SystemFacts).Assembly.GetName().Version!.ToString(3);

    /// <summary>Changes with the code of the game's last assembly or, without a game, of the engine.</summary>
    public static Guid BuildId =>
        (Application.Game.Assemblies is [.., var last] ? last : typeof(SystemFacts).Assembly).ManifestModule.ModuleVersionId;

    /// <summary>Goes by the machine's connections; nothing is sent to find out.</summary>
    public static Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.Reachable : Reachability.NotReachable;

    /// <summary>Made up at the first reading and kept in the data folder, so it says nothing about the hardware.</summary>
    public static string DeviceId
    {
        get
        {
#pragma warning disable RS0030 // Deliberately unseeded: two machines must never share an id, whatever the seed.
            if (!Preferences.HasKey(DeviceIdKey))
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
#pragma warning restore RS0030
            return Preferences.GetString(DeviceIdKey);
        }
    }
}
