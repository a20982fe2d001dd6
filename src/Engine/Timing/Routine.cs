/*
 * Runs an iterator one step at a time and keeps the wait it last yielded. The scheduler checks
 * that wait through IsDue or Awaits and then calls Step, which runs to the next yield. The
 * iterator's end or an exception in it leads to Stop.
 */
namespace TarnWick.Engine;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    /// <summary>
    /// Holds a timed wait back until a later frame, so that a wait of zero yielded in frame 7
    /// resumes in frame 8 at the earliest.
    /// </summary>
    private int _yieldFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isRunning) =>
        (Owner, _steps, IsRunning) = (owner, steps, isRunning);

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    /// <summary>No further step runs. Safe on a routine that has ended, and from inside the routine.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Routines.Forget(this);
    }

    internal bool Awaits(WaitKind kind) => _wait.Kind == kind;

    /// <summary>
    /// FixedStep and EndOfFrame are never due here, because Routines.Resume wakes them by kind.
    /// </summary>
    internal bool IsDue() => _wait.Kind switch
    {
        WaitKind.Seconds => Time.Frame > _yieldFrame && Time.HasReached(Time.ExactNow, _due),
        WaitKind.RealSeconds => Time.Frame > _yieldFrame && Time.HasReached(Time.ExactRealNow, _due),
        WaitKind.Routine => !_wait.Other!.IsRunning,
        _ => false,
    };

    internal void Step()
    {
        try
        {
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _yieldFrame = Time.Frame;
                _due = (_wait.Kind == WaitKind.RealSeconds ? Time.ExactRealNow : Time.ExactNow) + _wait.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }

        Stop();
    }
}
