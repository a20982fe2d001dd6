using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

/// <summary>A blend from one managed camera to another, on real time. What plays is always a copy.</summary>
public sealed class Transition : Asset
{
    public float duration = 0.5f;
    public BlendStyle style = BlendStyle.EaseInOut;

    /// <summary>For the custom style.</summary>
    public Curve? curve;

    private Action? _callback;
    private Routine? _waiting;
    private float _progression;

    public enum UpdateDurationTypes
    {
        Both,
        Shorter,
        Longer,
    }

    public static Transition Create(float duration, BlendStyle style) => new() { duration = duration, style = style };

    public static Transition Create(float duration, Curve curve) =>
        new() { duration = duration, style = BlendStyle.Custom, curve = curve };

    /// <summary>Retimes the running blend without a jump. The transition's callback still comes when it was first due.</summary>
    public static void UpdateDuration(float duration, UpdateDurationTypes type)
    {
        if (CameraManager.Instance!.Director.ActiveBlend is not { IsComplete: false } blend)
            return;

        float remaining = blend.Duration - blend.TimeInBlend;
        bool isRefused = (type == UpdateDurationTypes.Longer && duration < remaining)
            || (type == UpdateDurationTypes.Shorter && duration > remaining);
        if (isRefused)
            return;

        blend.TimeInBlend *= duration / blend.Duration;
        blend.Duration = duration;
    }

    /// <summary>Without both cameras, or without a duration, the callback comes inside this call.</summary>
    public void Play(ManagedCamera? outgoing, ManagedCamera? incoming, Action? callback)
    {
        CameraManager manager = CameraManager.Instance!;
        manager.Director.DefaultBlend = new BlendDefinition(style, duration, curve);
        if (outgoing.IsAlive())
        {
            outgoing.Deactivate();
            outgoing.BaseCamera.Priority = ManagedCamera.IdlePriority;
        }

        if (incoming.IsAlive())
        {
            incoming.Activate(awake: false);
            incoming.BaseCamera.Priority = ManagedCamera.LivePriority;
        }

        manager.Director.CatchUp();
        _callback = callback;
        if (outgoing.IsAlive() && incoming.IsAlive())
            _waiting = manager.StartRoutine(WaitForEnd());
        else
            Finish();
    }

    /// <param name="callback">Whether an unfinished transition still reports its end.</param>
    public void Kill(bool callback)
    {
        if (_progression >= 1)
            return;

        _waiting?.Stop();
        if (!callback)
            _callback = null;
        Finish();
    }

    private IEnumerator<Wait> WaitForEnd()
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.RealDelta)
        {
            _progression = elapsed / duration;
            yield return Wait.NextFrame;
        }

        Finish();
    }

    private void Finish()
    {
        _progression = 1;
        _callback?.Invoke();
    }
}
