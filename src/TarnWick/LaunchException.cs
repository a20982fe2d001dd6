namespace TarnWick;

/// <summary>Why the game cannot start, in one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
