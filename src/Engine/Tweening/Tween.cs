namespace TarnWick.Engine.Tweening;

/// <summary>A change over scaled time. It first moves in the tween pass after its creation, and dies with its target.</summary>
public abstract class Tween
{
    private double _elapsed;
    private bool _isCompleting;

    private protected Tween() => Tweens.Running.Add(this);

    /// <summary>True until it has completed, been killed or lost its target.</summary>
    public bool IsActive => !HasEnded && !HasLostTarget;

    internal float Delay { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>From creation to completion; infinite for an endless loop.</summary>
    internal float TotalDuration => Delay + PlayDuration;

    internal abstract bool HasLostTarget { get; }

    private protected bool HasEnded { get; private set; }

    private protected abstract float PlayDuration { get; }

    /// <summary>Ends it where it is, without its completion callback. Harmless on a tween that has ended.</summary>
    public virtual void Kill()
    {
        HasEnded = true;
        Tweens.Running.Remove(this);
    }

    /// <summary>Jumps to the end and runs the callbacks, inside this call. Harmless on a tween that has ended.</summary>
    public void Complete()
    {
        if (_isCompleting)
            return;

        _isCompleting = true;
        Seek(double.PositiveInfinity);
    }

    internal void Advance() => Seek(_elapsed += Time.Delta);

    /// <param name="time">Seconds since creation; never less than in the call before.</param>
    internal void Seek(double time)
    {
        if (!IsActive)
        {
            Kill();
            return;
        }

        if (!Time.HasReached(time, Delay))
            return;

        bool isOver = Time.HasReached(time, TotalDuration);
        try
        {
            Show(isOver ? double.PositiveInfinity : Math.Max(time - Delay, 0));
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
            Kill();
        }

        // Any of the game's code that has just run may have ended this tween.
        if (!HasEnded)
            Guard.Run(Updated);
        if (!HasEnded && isOver)
        {
            Kill();
            Guard.Run(Completed);
        }
    }

    /// <param name="time">Seconds since the delay ran out; infinite for the end.</param>
    private protected abstract void Show(double time);
}
