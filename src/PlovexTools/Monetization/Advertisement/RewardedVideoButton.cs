/*
 * Drives a button that plays a rewarded video and reports the outcome through events. Enabling it
 * starts a check: free mode or a video at hand makes it ready at once, and otherwise a routine
 * polls until one arrives. A click goes to WatchRv, whose answer reaches RewardedWasWatched, which
 * raises RvSuccessed or RvFailed and starts the check again. The polling routine is kept in
 * _checker, to be stopped before a new check and on disabling.
 */
using Plovex.LunokSDK;

namespace PlovexTools.Menus.Utils;

/// <summary>Offers a rewarded video, and stays out of reach until one is ready.</summary>
public sealed class RewardedVideoButton : MenuButton
{
    /// <summary>In real seconds.</summary>
    public const float CHECK_DELAY = 0.75f;

    public string PlacementName = "";

    [Serialized] internal GameObject? _readyObject;
    [Serialized] internal GameObject? _fetchingObject;
    [Serialized] internal GameObject? _freeObject;
    [Serialized] internal bool _simulateNoInternet;
    [Serialized] internal bool _simulateFreeRvMode;

    private Routine? _checker;

    public event Action? RvSuccessed;

    public event Action? RvFailed;

    public event Action? RvBecameReady;

    public bool IsReady { get; private set; }

    /// <summary>The reward is given without a video.</summary>
    public bool FreeRvMode
    {
        get;
        set
        {
            // Stored first, because Display reads FreeRvMode for _freeObject.
            field = value;
            _freeObject?.SetActive(value);
            if (value)
                Display(ready: false, fetching: false, interactable: true);
        }
    }

    private static bool HasVideo => PlovexSDK.Advertisement.IsRewardedVideoAvailable();

    /// <summary>
    /// A video's answer may come after the button was disabled; then no poll starts, and the next
    /// OnEnable checks afresh.
    /// </summary>
    public void InitializeForCheck()
    {
        // Without this, a second call could leave two polls running, each raising RvBecameReady.
        _checker?.Stop();
        Display(ready: FreeRvMode, fetching: !FreeRvMode, interactable: FreeRvMode);
        IsReady = FreeRvMode || (!_simulateNoInternet && HasVideo);
        if (IsReady)
            RvIsNowReady();
        else if (IsActiveAndEnabled)
            _checker = StartRoutine(Poll(_simulateNoInternet ? () => !_simulateNoInternet : static () => HasVideo));
    }

    public void RvIsNowReady()
    {
        IsReady = true;
        Display(ready: true, fetching: false, interactable: true);
        RvBecameReady?.Invoke();
    }

    public void WatchRv()
    {
        IsInteractable = false;
        if (FreeRvMode)
            RewardedWasWatched(true);
        else
            PlovexSDK.Advertisement.ShowRewardedVideo(PlacementName, RewardedWasWatched);
    }

    public void RewardedWasWatched(bool success)
    {
        IsInteractable = true;
        (success ? RvSuccessed : RvFailed)?.Invoke();
        // Locks the button again unless free mode is on or another video is ready.
        InitializeForCheck();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clicked += WatchRv;
        if (_simulateFreeRvMode)
            FreeRvMode = true;
        InitializeForCheck();
    }

    protected override void OnDisable()
    {
        Clicked -= WatchRv;
        _checker?.Stop();
    }

    private IEnumerator<Wait> Poll(Func<bool> isReady)
    {
        // Waits before the first test, since InitializeForCheck has just made one.
        do
            yield return Wait.RealSeconds(CHECK_DELAY);
        while (!isReady());

        RvIsNowReady();
    }

    private void Display(bool ready, bool fetching, bool interactable)
    {
        _readyObject?.SetActive(ready);
        _fetchingObject?.SetActive(fetching);
        _freeObject?.SetActive(FreeRvMode);
        IsInteractable = interactable;
    }
}
