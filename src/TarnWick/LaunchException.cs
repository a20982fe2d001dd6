namespace TarnWick;

/// <summary>Why the game cannot start, in one line for the player.</summary>
/// <param name="isDisplayFailure">The display itself failed: nothing can be shown on it, and trying could hang.</param>
internal sealed class LaunchException(string message, bool isDisplayFailure = false) : Exception(message)
{
    public bool IsDisplayFailure { get; } = isDisplayFailure;
}
