namespace TarnWick.Engine.Rendering;

/// <summary>The streak that a moving object leaves behind.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Where the object has been, oldest first.</summary>
    private readonly List<(Vector2 Position, double Time)> _way = [];

    /// <summary>The seconds of its way that the object drags along.</summary>
    [field: Serialized] public float Lifetime { get; set; } = 0.2f;

    private protected override int PointCount => _way.Count;

    /// <summary>The trail starts anew from wherever the object is late in this frame.</summary>
    public void Clear() => _way.Clear();

    private protected override Vector2 PointAt(int index) => _way[^(index + 1)].Position;

    protected override void OnLateUpdate()
    {
        double now = Time.ExactNow, expiry = now - Lifetime;
        if (_way.Count > 0 && _way[^1].Time == now)
            _way.RemoveAt(_way.Count - 1);
        _way.Add((Transform.DrawnProjection.Translation, now));

        while (_way.Count > 1 && _way[1].Time <= expiry)
            _way.RemoveAt(0);

        // The tail slides along its piece, where dropping whole points would make it jump.
        if (_way is [var tail, var next, ..] && tail.Time < expiry)
        {
            double expired = (expiry - tail.Time) / (next.Time - tail.Time);
            _way[0] = (Vector2.Lerp(tail.Position, next.Position, (float)expired), expiry);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
