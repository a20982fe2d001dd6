namespace PlovexFramework;

/// <summary>A step of a <see cref="FrameworkSequence"/>. It calls <see cref="Continue"/> once, now or later.</summary>
public abstract class FrameworkHandler
{
    private FrameworkHandler? nextHandler;
    private bool _isDisabled;

    /// <summary>Told of the step and of whether another follows it.</summary>
    internal Action<FrameworkHandler, bool>? Ended { get; set; }

    internal Action<FrameworkHandler>? Interrupted { get; set; }

    internal FrameworkSequence? Sequence { get; set; }

    /// <summary>False once the step's sequence has ended, or another has replaced it.</summary>
    protected bool IsInCurrentSequence => Sequence is not null && Sequence == FrameworkSequence.LastSequence;

    public abstract void Execute();

    public void SetNext(FrameworkHandler next) => nextHandler = next;

    internal void OnSequenceInterruptedInternal() => OnSequenceInterrupted();

    /// <summary>Where a step cancels pending work. Also called on the steps that never got to run.</summary>
    protected virtual void OnSequenceInterrupted()
    {
    }

    protected void Continue()
    {
        if (_isDisabled)
            return;

        nextHandler?.Execute();
        Ended?.Invoke(this, nextHandler is not null);
    }

    protected void Interrupt()
    {
        _isDisabled = true;
        Interrupted?.Invoke(this);
    }
}
