using Xunit.v3;

namespace Tests;

/// <summary>
/// Marks a test, or a class of them, that starts the real game: the fast loop leaves these out with
/// <c>--filter "Launches!=Game"</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class LaunchesGameAttribute : Attribute, ITraitAttribute
{
    public IReadOnlyCollection<KeyValuePair<string, string>> GetTraits() => [new("Launches", "Game")];
}
