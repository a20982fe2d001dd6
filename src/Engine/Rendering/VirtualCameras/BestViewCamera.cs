namespace TarnWick.Engine.Rendering;

/// <summary>Shows the member that has what the group follows nearest to the middle of its view.</summary>
public sealed class BestViewCamera : SwitchingCamera
{
    private protected override VirtualCameraBase Choose(List<VirtualCameraBase> members, float seconds)
    {
        VirtualCameraBase best = members[0];
        foreach (VirtualCameraBase member in members)
        {
            if (OffCentre(member) < OffCentre(best))
                best = member;
        }

        return best;
    }

    private float OffCentre(VirtualCameraBase member) =>
        Follow.IsAlive() ? member.Transform.InverseTransformPoint(Follow.Position).XY().Length() / member.OrthographicSize : 0;
}
