using PlovexTools.Menus.Transitions;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus;

/// <summary>A screen: the root of a canvas that the manager creates, and that shows and hides through transitions.</summary>
public partial class Menu : CanvasComponent, IPressGate
{
    /// <summary>Bit k stands for the manager's tag k; -1 is every tag.</summary>
    public int Tags;

    public Basics basics = new();
    public Events events = new();

    private Action? _onHide;

    /// <summary>What waits for the end of the hide under way, besides the callback that started it.</summary>
    private Action? _whenHidden;

    /// <summary>Cuts the running transition short and leaves the body at rest. Null while none runs.</summary>
    private Action<Menu>? _settle;

    /// <summary>In real seconds.</summary>
    private float _showBeganAt;

    public enum States { NotInit, Hidden, Hide, Shown, Show }

    public States State { get; private set; }

    public bool IsDisplayed => State > States.Hidden;

    public bool IsShownOrAlmost => State is States.Shown or States.Show;

    public bool IsHiddenOrAlmost => State is States.Hidden or States.Hide;

    /// <summary>Its entrance has ended, and every control that it held back has arrived: it takes taps everywhere.</summary>
    public bool IsSettled => State == States.Shown && Time.RealNow >= _heldUntil;

    /// <summary>What looks ready takes the first tap: a press during the entrance is caught and does nothing.</summary>
    bool IPressGate.TakesPresses => State == States.Shown;

    public string ID => GetType().Name;

    public Canvas Canvas => field ??= Require<Canvas>();

    public RenderMode RenderMode => Canvas.RenderMode;

    public bool InvisibleMode
    {
        get;
        set
        {
            field = value;
            basics.OverrideCanvasGroup?.Alpha = value ? 0 : 1;
        }
    }

    public MenuVisibility? GetMenuVisibility => field ??= GetComponent<MenuVisibility>();

    public bool InInvisibleList => GetMenuVisibility is { InInvisibleList: true };

    /// <summary>Dropped by the manager, though the object lives until the frame ends.</summary>
    internal bool IsUnloaded { get; set; }

    public void Show()
    {
        if (!IsShownOrAlmost)
            Show(callback: null, closeShownMenus: false, transition: null);
    }

    /// <param name="onHide">Called as the next hide begins, and then forgotten.</param>
    public void Show(Action? onHide)
    {
        if (IsShownOrAlmost)
            return;

        _onHide = onHide;
        Show();
    }

    /// <summary>The callback runs once the screen is fully shown, and is dropped if it is already on its way in.</summary>
    public void Show(Action? callback, bool closeShownMenus, Transition? transition)
    {
        if (closeShownMenus)
            MenuManager.Instance!.HideAllMenus();

        if (State == States.Shown)
            callback?.Invoke();
        else if (State != States.Show)
            PlayIn(transition ?? basics.TransitionIn ?? MenuManager.Instance?.DefaultTransitionIn, callback);
    }

    public void ShowImmediately(Action? callback = null, bool closeShownMenus = false)
    {
        if (closeShownMenus)
            MenuManager.Instance!.HideAllMenusImmediately();

        SettleTransition();
        BeginShow(States.Shown);
        EndShow(callback);
    }

    /// <summary>The callback runs once the screen is fully hidden, and is dropped if it is already on its way out.</summary>
    public void Hide(Action? callback, Transition? transition = null)
    {
        if (State == States.Hidden)
            callback?.Invoke();
        else if (State != States.Hide)
            PlayOut(transition ?? basics.TransitionOut ?? MenuManager.Instance?.DefaultTransitionOut, callback);
    }

    public void Hide() => Hide(callback: null);

    /// <summary>As <see cref="Hide(Action?, Transition?)"/>, except that a hide under way takes the callback too.</summary>
    internal void HideThen(Action callback)
    {
        if (State == States.Hide)
            _whenHidden += callback;
        else
            Hide(callback);
    }

    public void HideImmediately(Action? callback = null)
    {
        SettleTransition();
        Deactivate();
        BeginHide();
        EndHide(callback);
    }

    public void SetActiveRaycasting(bool value) => GetComponent<Raycaster>()?.Enabled = value;

    /// <summary>Run once by the manager, when it has registered the screen.</summary>
    public virtual void Initialize()
    {
        TakeCamera();
        if (basics.ShowAtStart)
            ShowImmediately();
        else
            Deactivate();
    }

    protected virtual void OnShowStart() => SetActiveRaycasting(true);

    protected virtual void OnShowEnd() { }

    protected virtual void OnHideStart() => SetActiveRaycasting(false);

    protected virtual void OnHideEnd() { }

    protected override void OnEnable()
    {
        TakeCamera();
        MenuManager.Instance?.MenuWasEnabled(this);
    }

    protected override void OnDisable() => MenuManager.Instance?.MenuWasDisabled(this);

    private void PlayIn(Transition? transition, Action? callback)
    {
        if (transition is null)
        {
            ShowImmediately(callback);
            return;
        }

        BeginShow(States.Show);
        Play(transition, States.Show, () =>
        {
            State = States.Shown;
            EndShow(callback);
        });
    }

    private void PlayOut(Transition? transition, Action? callback)
    {
        if (transition is null)
        {
            HideImmediately(callback);
            return;
        }

        State = States.Hide;
        BeginHide();
        Play(transition, States.Hide, () =>
        {
            Deactivate();
            transition.SetToFrom(this);
            EndHide(callback);
        });
    }

    private void Play(Transition transition, States during, Action onEnd)
    {
        // A hook may have turned the screen round already.
        if (State != during)
            return;

        _settle = during == States.Show ? transition.SetToTo : transition.SetToFrom;

        // What the end of a transition starts is as much the player's doing as what started the transition.
        bool byPlayer = PlayerAct.IsUnderWay;
        transition.Play(this, () =>
        {
            _settle = null;
            PlayerAct.Carry(byPlayer, onEnd);
        });
    }

    private void SettleTransition()
    {
        _settle?.Invoke(this);
        _settle = null;
    }

    private void BeginShow(States state)
    {
        // The hide that this cuts short will never end.
        _whenHidden = null;
        State = state;
        (_showBeganAt, _showBeganInFrame) = (Time.RealNow, Time.Frame);
        GameObject.SetActive(true);
        OnShowStart();
        events.OnShowStart.Raise();
        HoldWhatStandsOnVanishedButtons();
    }

    private void EndShow(Action? callback)
    {
        callback?.Invoke();
        OnShowEnd();
        events.OnShowEnd.Raise();
    }

    private void BeginHide()
    {
        // Cleared first, so that the hook can show the screen again with a new one.
        Action? onHide = _onHide;
        _onHide = null;
        onHide?.Invoke();
        OnHideStart();
        events.OnHideStart.Raise();

        // Shown again by its own hook, the screen must not be left deaf.
        if (IsShownOrAlmost)
            SetActiveRaycasting(true);
    }

    private void EndHide(Action? callback)
    {
        OnHideEnd();
        events.OnHideEnd.Raise();
        callback?.Invoke();

        // Read only now: a hook that has shown the screen again has dropped it.
        Action? whenHidden = _whenHidden;
        _whenHidden = null;
        whenHidden?.Invoke();
        if (basics.InstanceMode == MenuManager.EMenuInstanceMode.Transient && State == States.Hidden)
            MenuManager.Instance?.UnloadMenu(this);
    }

    private void Deactivate()
    {
        if (IsDisplayed)
            _hiddenInFrame = Time.Frame;
        State = States.Hidden;
        GameObject.SetActive(false);
    }

    private void TakeCamera()
    {
        if (MenuManager.Instance is { UseScreenSpaceCamera: true } manager && !Canvas.Camera.IsAlive())
            Canvas.Camera = manager.ScreenSpaceCamera?.GetCamera;
    }
}
