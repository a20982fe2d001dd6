namespace TarnWick.Engine.Rendering;

/// <summary>Shows the weighted mean of its members' shots.</summary>
public sealed class AveragingCamera : VirtualCameraGroup
{
    /// <summary>By the order of the children. A member beyond the list weighs 1.</summary>
    [field: Serialized] public List<float> Weights { get; private set; } = [];

    private protected override CameraState Combine(List<VirtualCameraBase> members, float seconds)
    {
        CameraState mean = OwnShot;
        float total = 0;
        foreach (VirtualCameraBase member in members)
        {
            int index = member.Transform.SiblingIndex;
            float weight = index < Weights.Count ? Weights[index] : 1;
            if (weight <= 0)
                continue;

            total += weight;
            mean = CameraState.Lerp(mean, member.Evaluate(seconds), weight / total);
        }

        return mean;
    }
}
