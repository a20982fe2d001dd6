namespace TarnWick.Engine.Tweening;

/// <summary>Tweens on one timeline and one clock. It dies when any of them loses its target.</summary>
public sealed class TweenSequence : Tween
{
    /// <summary>In order of starting time, so that each takes its start value from what the earlier ones left.</summary>
    private readonly List<(float Start, Tween Tween)> _parts = [];

    internal override bool HasLostTarget => _parts.Exists(static part => part.Tween.HasLostTarget);

    private protected override float PlayDuration
    {
        get
        {
            float end = 0;
            foreach ((float start, Tween tween) in _parts)
                end = MathF.Max(end, start + tween.TotalDuration);
            return end;
        }
    }

    /// <summary>Takes over a new tween, to start <paramref name="time"/> seconds into the sequence.</summary>
    public TweenSequence Insert(float time, Tween tween)
    {
        Tweens.Running.Remove(tween);
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach ((_, Tween tween) in _parts)
            tween.Kill();
    }

    private protected override void Show(double time)
    {
        for (int i = 0; i < _parts.Count; i++)
            _parts[i].Tween.Seek(time - _parts[i].Start);
    }
}
