namespace PlovexTools.MobileDebugger;

/// <summary>Shows the console's editor for a method with an argument.</summary>
public sealed class Dummy : Component
{
    [MobileDebugger.Command("Teleport player on grid")]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Commands are instance methods.")]
    public void TeleportCoord(Vector2 coord) => Logger.Info($"Teleport player at {coord}");

    protected override void OnWake() => MobileDebugger.Subscribe(this);
}
