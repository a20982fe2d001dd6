namespace TarnWick.Engine.Rendering;

/// <summary>Circles what it follows, and looks at it.</summary>
public sealed class OrbitCamera : VirtualCameraBase
{
    [field: Serialized] public float Radius { get; set; } = 10;

    /// <summary>Degrees about the vertical; at 0 it looks along +z.</summary>
    [field: Serialized] public float Heading { get; set; }

    /// <summary>Degrees above the level of the target.</summary>
    [field: Serialized] public float Elevation { get; set; }

    internal override CameraState Evaluate(float seconds)
    {
        if (Follow.IsAlive())
        {
            Quaternion rotation = Rotations.Euler(Elevation, Heading, 0);
            Transform.SetPositionAndRotation(Follow.Position - rotation.Rotate(Vector3.UnitZ) * Radius, rotation);
        }

        return OwnShot;
    }
}
