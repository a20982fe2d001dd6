namespace TarnWick.Engine.Rendering;

/// <summary>A shot that a <see cref="CameraDirector"/> may take. It draws nothing itself.</summary>
public abstract class VirtualCameraBase : Component
{
    private static readonly List<VirtualCameraBase> Running = [];

    private protected VirtualCameraBase()
    {
    }

    /// <summary>The highest is live; of equals, the one enabled last.</summary>
    [field: Serialized] public int Priority { get; set; } = 10;

    /// <summary>Half the height of the view, in world units.</summary>
    [field: Serialized] public float OrthographicSize { get; set; } = 5;

    /// <summary>What the camera keeps in view.</summary>
    [field: Serialized] public Transform? Follow { get; set; }

    private protected CameraState OwnShot => new(Transform.Position, Transform.Rotation, OrthographicSize);

    /// <summary>The members of a group are the group's to choose from, not the director's.</summary>
    internal static VirtualCameraBase? FindLive()
    {
        VirtualCameraBase? best = null;
        foreach (VirtualCameraBase camera in Running)
        {
            if (!(camera.Priority < best?.Priority) && camera.Transform.Parent?.GetComponent<VirtualCameraGroup>() is null)
                best = camera;
        }

        return best;
    }

    /// <summary>Moves on by that much real time, and gives the shot.</summary>
    internal abstract CameraState Evaluate(float seconds);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
