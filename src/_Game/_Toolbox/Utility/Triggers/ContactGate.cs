/// <summary>Shuts a trigger for a while, so that a body bouncing in and out does not fire it again and again.</summary>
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
