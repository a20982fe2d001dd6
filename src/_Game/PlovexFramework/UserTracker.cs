/*
 * Stamps the wall clock when focus or pause changes, and works out durations from the stamps when
 * they are read. Both callbacks go through OnPlayerBecomeActive, which updates the state and its
 * stamp before it tells the listeners. With the autosave flag set, a pause or a quit also saves
 * the last-played time; a loss of focus alone does not.
 */
using PlovexTools.Core.DesignPatterns;

/// <summary>Times the session and its spells in the background, and can save when the player leaves.</summary>
public sealed class UserTracker : Singleton<UserTracker>
{
    [Serialized] internal bool _autoSaveWhenAppLoseFocus;

    private DateTime _lastActiveDate;
    private DateTime _lastInactiveDate;

    public event Action? OnPlayerQuitApp;

    public event Action<bool>? OnUserActivityChange;

    public static bool AutoSaveWhenAppLoseFocus => Instance is { _autoSaveWhenAppLoseFocus: true };

    /// <summary>Taken from the application at the wake, since a focus that does not change is never announced.</summary>
    public bool IsUserActive { get; private set; }

    public DateTime SessionStartDate { get; private set; }

    /// <summary>
    /// Includes the time spent in the background, since only the start date counts.
    /// </summary>
    public double SessionDuration => SecondsSince(SessionStartDate);

    /// <summary>
    /// Covers the present spell only, not a total: 30 s after the player left it reads 30, and it
    /// is 0 again on return.
    /// </summary>
    public double InactivityDuration => IsUserActive ? 0 : SecondsSince(_lastInactiveDate);

    public double ActivityDuration => IsUserActive ? SecondsSince(_lastActiveDate) : 0;

    public static void Save()
    {
        UserSave user = SaveMaster.GetSave<UserSave>();
        user.LastTimePlayed.Set(Time.WallClock);
        user.Save();
        SaveMaster.RetryFailedSaves();
    }

    /// <summary>
    /// Does not compare with the previous state, so listeners can get the same value twice in a
    /// row, and each call restarts the spell's stamp.
    /// </summary>
    public void OnPlayerBecomeActive(bool isActive)
    {
        IsUserActive = isActive;
        if (isActive)
            _lastActiveDate = Time.WallClock;
        else
            _lastInactiveDate = Time.WallClock;
        OnUserActivityChange?.Invoke(isActive);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // All three stamps start equal, so a duration read before the first callback counts from
        // the wake and not from the default date.
        SessionStartDate = _lastActiveDate = _lastInactiveDate = Time.WallClock;
        IsUserActive = Application.HasFocus && !Application.IsPaused;
    }

    protected override void OnFocusChanged(bool hasFocus) => OnPlayerBecomeActive(hasFocus);

    protected override void OnPauseChanged(bool isPaused)
    {
        OnPlayerBecomeActive(!isPaused);
        if (isPaused && _autoSaveWhenAppLoseFocus)
            Save();
    }

    protected override void OnQuit()
    {
        if (_autoSaveWhenAppLoseFocus)
            Save();
        // Listeners run after the save, so a change that they make to saved data needs a save of
        // its own.
        OnPlayerQuitApp?.Invoke();
    }

    private static double SecondsSince(DateTime date) => (Time.WallClock - date).TotalSeconds;
}
