using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

public sealed class ToggleAgent : Agent
{
    public Image Back = null!;
    public NiceToggle NiceToggle = null!;

    public override void Load()
    {
        base.Load();
        NiceToggle.Initialize(Value() as bool? ?? NiceToggle.value);
    }

    protected override void OnWake() => NiceToggle.pressed += value => Edit(value);
}
