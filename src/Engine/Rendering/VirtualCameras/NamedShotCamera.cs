namespace TarnWick.Engine.Rendering;

/// <summary>Shows the member that is named after the current state, or else the first.</summary>
public sealed class NamedShotCamera : SwitchingCamera
{
    [field: Serialized] public string State { get; set; } = "";

    private protected override VirtualCameraBase Choose(List<VirtualCameraBase> members, float seconds)
    {
        foreach (VirtualCameraBase member in members)
        {
            if (member.Name == State)
                return member;
        }

        return members[0];
    }
}
