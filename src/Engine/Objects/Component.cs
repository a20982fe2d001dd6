namespace TarnWick.Engine;

/// <summary>
/// A behaviour of an object. The engine calls the <c>On…</c> methods; an exception in one is logged and ends only that call.
/// </summary>
public abstract class Component : EngineObject
{
    [Serialized] private bool _enabled = true;

    private bool _hasWoken;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_hasWoken)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentTraits Traits { get; }

    internal bool HasStarted { get; private set; }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <inheritdoc cref="GameObject.Require{T}"/>
    public T Require<T>()
        where T : class => GameObject.Require<T>();

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the first step now. The routine ends with this object's activity, but not when only this component is disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, early in the first frame that finds the component enabled. No update comes before it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>Wakes, enables or disables the component to match its object and its own switch.</summary>
    internal void Refresh()
    {
        if (!_hasWoken && GameObject.IsActive && !IsDestroyed)
        {
            _hasWoken = true;
            Call(Callback.Wake);
        }

        SetRunning(_hasWoken && _enabled && GameObject.IsActive && !IsDestroyed);
    }

    internal void Start()
    {
        HasStarted = true;
        Call(Callback.Start);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Focus: OnFocusChanged(Application.HasFocus); break;
                case Callback.Pause: OnPauseChanged(Application.IsPaused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }
    }

    internal override void DestroyNow()
    {
        End();
        GameObject.Remove(this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        _enabled = false;
        SetRunning(false);
        if (_hasWoken)
            Call(Callback.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running)
            Updates.Add(this);
        else
            Updates.Remove(this);
        Call(running ? Callback.Enable : Callback.Disable);
    }
}
