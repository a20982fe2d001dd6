using PlovexTools.MobileDebugger;

namespace Game.Debugging;

/// <summary>Offers its marked members to the debug console from its start to its end.</summary>
public abstract class DebugCommands : Component
{
    protected override void OnStart() => MobileDebugger.Subscribe(this);

    protected override void OnDestroy() => MobileDebugger.UnSubscribe(this);
}
