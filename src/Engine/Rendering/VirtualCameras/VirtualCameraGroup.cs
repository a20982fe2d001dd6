namespace TarnWick.Engine.Rendering;

/// <summary>
/// Makes its shot from the enabled virtual cameras of its direct children. Without any, it shoots from where it stands.
/// </summary>
public abstract class VirtualCameraGroup : VirtualCameraBase
{
    private protected VirtualCameraGroup()
    {
    }

    internal sealed override CameraState Evaluate(float seconds)
    {
        using var members = ScratchList.Rent<VirtualCameraBase>();
        foreach (Transform child in Transform.Children)
        {
            if (child.GetComponent<VirtualCameraBase>() is { IsActiveAndEnabled: true } member)
                members.Items.Add(member);
        }

        return members.Items.Count == 0 ? OwnShot : Combine(members.Items, seconds);
    }

    private protected abstract CameraState Combine(List<VirtualCameraBase> members, float seconds);
}
