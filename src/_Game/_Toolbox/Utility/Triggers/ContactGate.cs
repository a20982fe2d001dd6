/// <summary>A trigger's cool-down, which turns the jitter of a body at its edge into one reaction.</summary>
internal sealed class ContactGate
{
    private Routine? _wait;

    /// <summary>The wait ends with its object, so a trigger that was switched off can never stay shut.</summary>
    public bool AllowInOut => _wait is not { IsRunning: true };

    public void Close(Component owner, float delay)
    {
        // The reaction may have switched the object off.
        if (owner.GameObject.IsActive)
            _wait = owner.StartRoutine(WaitForDelay(delay));
    }

    public void Open() => _wait?.Stop();

    private static IEnumerator<Wait> WaitForDelay(float delay)
    {
        yield return Wait.Seconds(delay);
    }
}
