namespace PlovexTools.Menus.Animations;

/// <summary>At most one routine on the animation service: a new one stops the one before.</summary>
internal sealed class RoutineSlot
{
    private Routine? _routine;

    public void Play(IEnumerator<Wait> steps)
    {
        Stop();

        // One that ends in its first step may have started the next, which must keep the slot.
        if (AnimationService.Play(steps) is { IsRunning: true } started)
            _routine = started;
    }

    public void Stop() => _routine?.Stop();
}
