using System.Globalization;

public static class AppVersionUtils
{
    public static string Version => Application.Game.Version;

    /// <summary>Compares only as far as both have parts, so "2.3.1" ties with "2.3".</summary>
    public static bool IsGreater(string version, string otherVersion) => GetVersionNumber(version)
        .Zip(GetVersionNumber(otherVersion), (own, other) => own.CompareTo(other))
        .FirstOrDefault(order => order != 0) > 0;

    /// <summary>A part that is no whole number counts as 0.</summary>
    public static int[] GetVersionNumber(string version) => Array.ConvertAll(
        version.Split('.'),
        part => int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : 0);
}
