/*
 * Registers itself with the console in OnStart, which offers its marked fields for editing; the
 * colour's attribute also names Test, which logs it.
 */
namespace PlovexTools.MobileDebugger;

/// <summary>Shows the console's editors for fields.</summary>
public sealed class Dummy2 : Component
{
    [MobileDebugger.Command] public float euh;
    [MobileDebugger.Command] public Vector2 coord;
    [MobileDebugger.Command] public Vector3 pos;
    [MobileDebugger.Command(nameof(Test))] public Color color;

    public void Test() => Logger.Info(color.ToString());

    protected override void OnStart() => MobileDebugger.Subscribe(this);
}
