namespace TarnWick.Platform;

internal static class WebAddress
{
    /// <summary>Null for anything but http and https: another scheme could make the desktop start a program.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;
}
