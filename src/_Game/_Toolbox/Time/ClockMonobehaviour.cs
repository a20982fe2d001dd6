/*
 * Runs a component on a shared clock instead of directly on the engine's frame. OnWake stores the
 * rate and the clock's id, OnEnable subscribes to that clock and OnDisable unsubscribes, so an
 * override of these must call the base. In between, OnClockUpdated gathers frame time and passes
 * it to EUpdate.
 */
using VozerezUvaza.TimeClock;

namespace VozerezUvaza;

/// <summary>A component that a <see cref="TimeUpdater"/> updates, at that updater's scale.</summary>
public abstract class ClockMonobehaviour : Component
{
    private TimeUpdater _updater = null!;
    private int _updateRate = 1;
    private int _framesToSkip;
    private float _sinceLastUpdate;

    public ClockType UpdaterId { get; private set; }

    protected virtual ClockType GetUpdaterId() => ClockType.Gameplay;

    /// <summary>The frames from one update to the next, at least 1.</summary>
    protected virtual int GetUpdateRate() => 1;

    /// <summary><paramref name="dt"/> covers the skipped frames too.</summary>
    protected virtual void EUpdate(float dt) { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected override void OnWake()
    {
        _updateRate = GetUpdateRate();
        UpdaterId = GetUpdaterId();
    }

    protected override void OnEnable()
    {
        (_framesToSkip, _sinceLastUpdate) = (0, 0);
        _updater = Clock.GetTimeUpdater(UpdaterId);
        _updater.Updated += OnClockUpdated;
        _updater.Paused += OnPause;
        _updater.Resumed += OnResume;
    }

    protected override void OnDisable()
    {
        _updater.Updated -= OnClockUpdated;
        _updater.Paused -= OnPause;
        _updater.Resumed -= OnResume;
    }

    private void OnClockUpdated(float scale)
    {
        _sinceLastUpdate += Time.Delta;
        // With a rate of 3, a run leaves 2 frames to skip; the next tests see 2, 1 and 0, so the
        // third frame runs again.
        if (_framesToSkip-- > 0)
            return;

        // The scale of this frame applies to the whole gathered time.
        float dt = _sinceLastUpdate * scale;
        (_framesToSkip, _sinceLastUpdate) = (_updateRate - 1, 0);
        EUpdate(dt);
    }
}
