namespace TarnWick;

/// <param name="Size">The window's size; null fits it to the display.</param>
/// <param name="Software">Draw on the CPU even where there is a GPU.</param>
/// <param name="Console">Keep the debug console.</param>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, bool Software, bool Console = false);
