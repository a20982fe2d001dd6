/*
 * Chains handlers so that each runs the next when it calls Continue, and keeps the current
 * sequence in LastSequence. Steps are added through Next, the inserts or Concat, which relink the
 * whole list, and Start then executes the first one. No loop here drives the later steps: each
 * handler reports back through Ended, and the report of the last one stops the sequence. A handler
 * that interrupts reaches Interrupt instead, which notifies the remaining steps before stopping.
 */
namespace PlovexFramework;

/// <summary>A named chain of steps. Making a new one stops the one that is running.</summary>
public sealed class FrameworkSequence
{
    public const bool ALLOW_MULTIPLE_SEQUENCE = false;

    private readonly List<FrameworkHandler> _handlers = [];

    public FrameworkSequence(string? name)
    {
        Name = string.IsNullOrEmpty(name) ? "Default" : name;
        // LastSequence is set by Start, so a sequence that was built but not started is not
        // stopped here.
        if (!ALLOW_MULTIPLE_SEQUENCE && LastSequence is { } previous)
        {
            Logger.Warning("[Framework] Interrupt previous sequence because another one has started, "
                + $"current = {Name}, previous = {previous.Name}");
            previous.Stop();
        }
    }

    public event Action? End;

    /// <summary>The current sequence, if any.</summary>
    public static FrameworkSequence? LastSequence { get; private set; }

    public string Name { get; }

    public FrameworkSequence Next(FrameworkHandler handler) => Insert(_handlers.Count, handler);

    public FrameworkSequence Insert(int index, FrameworkHandler handler)
    {
        _handlers.Insert(index, handler);
        return Link();
    }

    public FrameworkSequence InsertAfter<T>(FrameworkHandler handler)
        where T : FrameworkHandler => InsertBeside(typeof(T), 1, handler);

    public FrameworkSequence InsertBefore<T>(FrameworkHandler handler)
        where T : FrameworkHandler => InsertBeside(typeof(T), 0, handler);

    /// <summary>Takes over the other sequence's steps: from here on they report to this one.</summary>
    public FrameworkSequence Concat(FrameworkSequence sequence)
    {
        _handlers.AddRange(sequence._handlers);
        return Link();
    }

    public void Start()
    {
        // Set before the first step runs, because a chain may finish inside Execute; set
        // afterwards, it would bring back a sequence that has already ended.
        LastSequence = this;
        _handlers.FirstOrDefault()?.Execute();
    }

    /// <summary>A step that is still waiting is not disabled, and may yet run the rest of the chain.</summary>
    public void Stop()
    {
        End?.Invoke();
        LastSequence = null;
    }

    public void Interrupt(FrameworkHandler interruptedHandler)
    {
        // Starts at the interrupted step itself: in a chain A, B, C, an interrupt from B notifies
        // B and C, but not A.
        foreach (FrameworkHandler handler in _handlers.SkipWhile(handler => handler != interruptedHandler))
            handler.OnSequenceInterruptedInternal();
        Logger.Info($"Sequence {Name} has been interrupted");
        Stop();
    }

    private FrameworkSequence InsertBeside(Type neighbour, int offset, FrameworkHandler handler)
    {
        // Matches the exact type, not a subclass, and takes the first such step.
        int index = _handlers.FindIndex(step => step.GetType() == neighbour);
        // With the neighbour at index 2, offset 1 inserts at 3, behind it, and offset 0 inserts at
        // 2, pushing it to 3.
        if (index >= 0)
            return Insert(index + offset, handler);

        Logger.Error("[Framework] Cant insert handler because specified type is not found");
        return this;
    }

    private FrameworkSequence Link()
    {
        // An insertion changes which step follows which, so all links are set again. The callbacks
        // are assigned, not added, so relinking cannot make a step report twice.
        for (int i = 0; i < _handlers.Count; i++)
        {
            if (i + 1 < _handlers.Count)
                _handlers[i].SetNext(_handlers[i + 1]);
            _handlers[i].Sequence = this;
            _handlers[i].Ended = OnHandlerEnded;
            _handlers[i].Interrupted = Interrupt;
        }

        return this;
    }

    private void OnHandlerEnded(FrameworkHandler handler, bool hasNext)
    {
        if (!hasNext)
            Stop();
    }
}
