namespace TarnWick.Engine.Rendering;

/// <summary>A shot: where the camera stands and how much it sees.</summary>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float OrthographicSize)
{
    public static CameraState Lerp(CameraState from, CameraState to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.OrthographicSize, to.OrthographicSize, t));
}
