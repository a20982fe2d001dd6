/// <summary>Stays upright, however the parent turns.</summary>
public sealed class NoRotation : Component
{
    protected override void OnUpdate() => Transform.Rotation = Quaternion.Identity;
}
