using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

/// <summary>Switches between the managed cameras, and shakes the view. Its object carries the camera and the director.</summary>
public sealed partial class CameraManager : Component
{
    [Serialized] internal bool _dontDestroyOnLoad = true;

    public Transition defaultTransition = new();

    private Transition? _currentTransition;

    /// <summary>Null until a manager has woken, and after it has been destroyed.</summary>
    public static CameraManager? Instance { get; private set; }

    public Camera camera => field ??= Require<Camera>();

    public CameraDirector Director => field ??= Require<CameraDirector>();

    /// <summary>Changes when a blend starts, not when it ends.</summary>
    public ManagedCamera? CurrentManagedCamera { get; private set; }

    /// <summary>By the name of the scene followed by that of the object.</summary>
    public Dictionary<string, ManagedCamera> ManagedCameras { get; } = [];

    public static void UpdateCurrentTransitionDuration(float duration, Transition.UpdateDurationTypes type) =>
        Scripts.Transition.UpdateDuration(duration, type);

    /// <summary>Looks in the active scene.</summary>
    public ManagedCamera? GetManagedCamera(string name)
    {
        if (!ManagedCameras.TryGetValue(Scenes.Active.Name + name, out ManagedCamera? found))
            Logger.Error($"Unable to find camera {name}!");
        return found;
    }

    public void AddManagedCamera(ManagedCamera camera) => ManagedCameras[KeyOf(camera)] = camera;

    public void RemoveManagedCamera(ManagedCamera camera)
    {
        // A scene that is loaded anew may have registered the camera's successor already.
        if (ManagedCameras.GetValueOrDefault(KeyOf(camera)) == camera)
            ManagedCameras.Remove(KeyOf(camera));
    }

    /// <summary>The callback never comes when the camera is current already, or when another transition takes over.</summary>
    public void Transition(ManagedCamera camera, Transition transition, Action? callback = null)
    {
        if (camera == CurrentManagedCamera)
            return;

        _currentTransition?.Kill(callback: false);

        // Made current before it plays, since a callback that comes at once may start the next transition.
        ManagedCamera? outgoing = CurrentManagedCamera;
        CurrentManagedCamera = camera;
        _currentTransition = transition.Clone();
        _currentTransition.Play(outgoing, camera, callback);
    }

    public void Transition(ManagedCamera camera, float duration, Action? callback = null) =>
        Transition(camera, duration, BlendStyle.EaseInOut, callback);

    public void Transition(ManagedCamera camera, float duration, BlendStyle style, Action? callback = null) =>
        Transition(camera, Scripts.Transition.Create(duration, style), callback);

    public void Transition(ManagedCamera camera, float duration, Curve curve, Action? callback = null) =>
        Transition(camera, Scripts.Transition.Create(duration, curve), callback);

    public void TransitionBySpeed(ManagedCamera camera, float speed, Action? callback = null) =>
        TransitionBySpeed(camera, speed, float.MaxValue, callback);

    public void TransitionBySpeed(ManagedCamera camera, float speed, BlendStyle style, Action? callback = null) =>
        TransitionBySpeed(camera, speed, float.MaxValue, style, callback);

    public void TransitionBySpeed(ManagedCamera camera, float speed, Curve curve, Action? callback = null) =>
        TransitionBySpeed(camera, speed, float.MaxValue, curve, callback);

    public void TransitionBySpeed(ManagedCamera camera, float speed, float maxDuration, Action? callback = null) =>
        Transition(camera, DurationFromSpeed(camera, speed, maxDuration), callback);

    public void TransitionBySpeed(
        ManagedCamera camera, float speed, float maxDuration, BlendStyle style, Action? callback = null) =>
        Transition(camera, DurationFromSpeed(camera, speed, maxDuration), style, callback);

    public void TransitionBySpeed(ManagedCamera camera, float speed, float maxDuration, Curve curve, Action? callback = null) =>
        Transition(camera, DurationFromSpeed(camera, speed, maxDuration), curve, callback);

    public float DurationFromSpeed(ManagedCamera camera, float speed, float maxDuration) =>
        MathF.Min(Vector3.Distance(Transform.Position, camera.Transform.Position) / speed, maxDuration);

    protected override void OnWake()
    {
        if (Instance.IsAlive())
        {
            // Switched off too, or its camera would still draw this frame.
            GameObject.SetActive(false);
            GameObject.Destroy();
            return;
        }

        Instance = this;
        if (_dontDestroyOnLoad)
            GameObject.KeepAcrossScenes();
    }

    // Not in the late update: a shake laid on before the director has moved would show the last frame's place.
    protected override void OnStart() => Director.CameraPlaced += ApplyShakes;

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        Instance = null;
        GetComponent<CameraDirector>()?.CameraPlaced -= ApplyShakes;
    }

    private static string KeyOf(ManagedCamera camera) => camera.GameObject.Scene?.Name + camera.Name;
}
