namespace TarnWick.Engine.Animation;

/// <summary>Turns and stretches its object along x, so that it reaches another bone: a beam, a rope.</summary>
public sealed class StretchedBone : Component
{
    [field: Serialized] public Transform Target { get; set; } = null!;

    /// <summary>How long the object is at scale 1.</summary>
    [field: Serialized] public float Length { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        Vector3 span = (Transform.Parent?.InverseTransformPoint(Target.Position) ?? Target.Position) - Transform.LocalPosition;
        Transform.LocalRotation = Rotations.Euler(0, 0, MathF.Atan2(span.Y, span.X) * Maths.RadiansToDegrees);
        Transform.LocalScale = Transform.LocalScale with { X = float.Hypot(span.X, span.Y) / Length };
    }
}
