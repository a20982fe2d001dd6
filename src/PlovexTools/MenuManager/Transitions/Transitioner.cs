/*
 * Draws a cover over the whole screen and takes it away again, using one of two child covers
 * chosen by the mode. If set to begin closed, it covers on start, waits, and may then open by
 * itself; after that, callers drive it through Close and Open. Closing makes the canvas visible
 * and blocks touches before the cover animates, and opening releases both only once the animation
 * has ended. The object outlives scene changes, so the same instance can close before a load and
 * open after it.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Transitions;

/// <summary>The full-screen cover that hides a change of scene. It closes and opens on real time.</summary>
public sealed class Transitioner : Component
{
    /// <summary>In scaled seconds.</summary>
    public const float INIT_DELAY = 0.5f;

    [Serialized] internal EMode _mode;
    [Serialized] internal bool _startClosed = true;
    [Serialized] internal bool _autoOpenAtStart = true;
    [Serialized] internal bool _hideAllMenusOnClosed = true;
    [Serialized] internal Sprite? _sprite;
    [Serialized] internal Color _color = Color.Black;
    [Serialized] internal float _closeDuration = 0.5f;
    [Serialized] internal Curve _closeCurve = null!;
    [Serialized] internal float _openDuration = 0.5f;
    [Serialized] internal Curve _openCurve = null!;

    public event Action? OnClosed;

    public event Action? OnOpened;

    public enum EMode { ColorFade, SpriteMask }

    /// <summary>The newest to wake; null until one has.</summary>
    public static Transitioner? Instance { get; private set; }

    public static bool Exists => Instance.IsAlive();

    /// <summary>
    /// Inactive children are searched too, because SelectCover switches off the cover that the mode
    /// does not use.
    /// </summary>
    public UiFader? Fader => field ??= GetComponentInChildren<UiFader>(includeInactive: true);

    public UiSizeAnimator? SizeAnimator => field ??= GetComponentInChildren<UiSizeAnimator>(includeInactive: true);

    public CanvasGroup CanvasGroup => field ??= Require<CanvasGroup>();

    /// <summary>Interrupts a close or an open under way, whose callback is dropped.</summary>
    public void Close(Action? onEnd = null)
    {
        SetCovering(true);
        SelectCover().Close(_closeCurve, () =>
        {
            // The menus are hidden last, so the callback and the listeners of the event still run
            // with them in place.
            onEnd?.Invoke();
            OnClosed?.Invoke();
            if (_hideAllMenusOnClosed)
                MenuManager.Instance?.HideAllMenusImmediately();
        });
    }

    /// <inheritdoc cref="Close"/>
    public void Open(Action? onEnd = null)
    {
        Logger.Info("Transition open");
        SelectCover().Open(_openCurve, () =>
        {
            // Released before the callback runs: a callback that begins a new Close would
            // otherwise have its cover made invisible by this line.
            SetCovering(false);
            onEnd?.Invoke();
            OnOpened?.Invoke();
        });
    }

    /// <summary>Hands the colour, the sprite and the durations to the children. For whoever builds the template.</summary>
    public void ApplySettings()
    {
        Fader?.Setup(_color, _closeDuration, _openDuration);
        SizeAnimator?.Setup(_sprite, _color, _closeDuration, _openDuration);
        SelectCover();
        _autoOpenAtStart &= _startClosed;
    }

    protected override void OnWake()
    {
        Instance = this;
        GameObject.KeepAcrossScenes();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<TarnWick.Engine.Wait> StartUp()
    {
        if (!_startClosed)
            yield break;

        SetCovering(true);
        SelectCover().CloseInstantly();
        yield return TarnWick.Engine.Wait.Seconds(INIT_DELAY);
        // Without the automatic opening the cover stays shut until someone calls Open.
        if (_autoOpenAtStart)
            Open();
    }

    private void SetCovering(bool covering) => (CanvasGroup.Alpha, CanvasGroup.BlocksTouches) = (covering ? 1 : 0, covering);

    /// <summary>
    /// Switches on the cover for the current mode, switches off the other and returns the first. A
    /// missing child for that mode throws, even if the other child exists.
    /// </summary>
    private UiCover SelectCover()
    {
        Fader?.GameObject.SetActive(_mode == EMode.ColorFade);
        SizeAnimator?.GameObject.SetActive(_mode == EMode.SpriteMask);
        return (_mode == EMode.ColorFade ? Fader : (UiCover?)SizeAnimator)
            ?? throw new InvalidOperationException($"{Name} has no cover for the mode {_mode}.");
    }
}
