/// <summary>What the 3D triggers share: a tag filter, the designer's events and the re-arming.</summary>
/// <typeparam name="T">What a contact reports.</typeparam>
public abstract class ContactAction<T> : Component
{
    public Signal OnEnter = new();
    public Signal OnExit = new();

    [Serialized] internal float delay = 1.5f;
    [Serialized] internal string? tagFilter = "";
    [Serialized] internal bool waitDelay;

    private readonly ContactGate _gate = new();

    protected abstract void ActionOnEnter(T contact);

    protected abstract void ActionOnExit(T contact);

    protected override void OnEnable() => _gate.Open();

    /// <summary>
    /// A null or empty filter lets each object through; otherwise the tag must match exactly, case
    /// included.
    /// </summary>
    protected bool PassTagFilter(GameObject other) => string.IsNullOrEmpty(tagFilter) || tagFilter == other.Tag;

    private protected void React(GameObject other, T contact, Action<T>? listeners, Action<T> hook, Signal bound)
    {
        // One gate serves both directions: with a delay of 1.5, an enter at 0 seconds drops an
        // exit at 1 second, and nothing replays it. Objects that fail the filter never shut the
        // gate.
        if (!PassTagFilter(other) || !_gate.AllowInOut)
            return;

        listeners?.Invoke(contact);
        hook(contact);
        // The designer's signal comes last, after the subclass's hook has acted.
        bound.Raise();
        if (waitDelay)
            _gate.Close(this, delay);
    }
}
