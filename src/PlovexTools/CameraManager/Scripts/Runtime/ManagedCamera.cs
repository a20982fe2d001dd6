/*
 * Puts a virtual camera under the manager's control. OnWake registers it, sets its starting state
 * and may make it current at once. The transition overloads only forward to the manager, whose
 * Transition then deactivates the outgoing camera, activates the incoming one and sets their
 * priorities. A manager must have woken first, since the property that reaches it throws
 * otherwise.
 */
using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

/// <summary>Stands beside a virtual camera, registers it with the manager, and switches it on and off.</summary>
[StartupOrder(90)]
public abstract class ManagedCamera : Component
{
    /// <summary>
    /// Transition.Play gives the outgoing camera the idle priority and the incoming one the live
    /// priority.
    /// </summary>
    internal const int IdlePriority = -1;
    internal const int LivePriority = 1;

    /// <summary>Without one, the manager's is used.</summary>
    public Transition? defaultTransition;

    /// <summary>Keeps the object switched on while another camera is current.</summary>
    public bool stayActivate;

    public bool setCurrentAtAwake;

    /// <summary>
    /// Starts true so that the first Deactivate, called from OnWake, really switches the object
    /// off.
    /// </summary>
    private bool _isActivated = true;

    public abstract VirtualCameraBase BaseCamera { get; }

    private static CameraManager Manager =>
        CameraManager.Instance ?? throw new InvalidOperationException("No camera manager has woken yet, or it has been destroyed.");

    public void Activate(bool awake = false)
    {
        // The flag is already true on waking, so without awake the first activation would be
        // skipped.
        if (awake || !_isActivated)
        {
            OnActivate();
            GameObject.SetActive(true);
        }

        _isActivated = true;
    }

    public void Deactivate()
    {
        if (_isActivated)
        {
            OnDeactivate();
            // Even when the object stays on, OnDeactivate has run and the flag is cleared, so the
            // next Activate calls OnActivate again.
            if (!stayActivate)
                GameObject.SetActive(false);
        }

        _isActivated = false;
    }

    public void Transition(Action? callback = null) => Transition(defaultTransition ?? Manager.defaultTransition, callback);

    public void Transition(Transition transition, Action? callback = null) => Manager.Transition(this, transition, callback);

    public void Transition(float duration, Action? callback = null) => Manager.Transition(this, duration, callback);

    public void Transition(float duration, BlendStyle style, Action? callback = null) =>
        Manager.Transition(this, duration, style, callback);

    public void Transition(float duration, Curve curve, Action? callback = null) =>
        Manager.Transition(this, duration, curve, callback);

    public void TransitionBySpeed(float speed, Action? callback = null) => Manager.TransitionBySpeed(this, speed, callback);

    public void TransitionBySpeed(float speed, BlendStyle style, Action? callback = null) =>
        Manager.TransitionBySpeed(this, speed, style, callback);

    public void TransitionBySpeed(float speed, Curve curve, Action? callback = null) =>
        Manager.TransitionBySpeed(this, speed, curve, callback);

    public void TransitionBySpeed(float speed, float maxDuration, Action? callback = null) =>
        Manager.TransitionBySpeed(this, speed, maxDuration, callback);

    public void TransitionBySpeed(float speed, float maxDuration, BlendStyle style, Action? callback = null) =>
        Manager.TransitionBySpeed(this, speed, maxDuration, style, callback);

    public void TransitionBySpeed(float speed, float maxDuration, Curve curve, Action? callback = null) =>
        Manager.TransitionBySpeed(this, speed, maxDuration, curve, callback);

    protected override void OnWake()
    {
        // Registered before the object may be switched off, so that a lookup by name also finds an
        // idle camera.
        Manager.AddManagedCamera(this);
        if (stayActivate)
            Activate(awake: true);
        else
            Deactivate();

        BaseCamera.Priority = IdlePriority;
        // Comes last because the transition activates the object again and raises its priority,
        // which the lines above would otherwise undo.
        if (setCurrentAtAwake)
            Transition();
    }

    /// <summary>
    /// Runs before the object is switched on.
    /// </summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>
    /// Runs while the object is still on, and also when stayActivate keeps it so.
    /// </summary>
    protected virtual void OnDeactivate()
    {
    }

    protected override void OnDestroy()
    {
        if (Manager.IsAlive())
            Manager.RemoveManagedCamera(this);
    }
}
