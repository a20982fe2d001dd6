namespace PlovexTools.Menus.Transitions;

/// <summary>Positions are in sizes of the body: (0, -1) is one height below its rest.</summary>
public sealed class Move : TimedTransition
{
    [Serialized] internal float _duration = 0.25f;
    [Serialized] internal Curve? _curve;
    [Serialized] internal Vector2 _from;
    [Serialized] internal Vector2 _to;

    protected override float Duration => _duration;

    protected override void Pose(Body body, float elapsed) =>
        Place(body, _from, _to, Timeline.Progress(elapsed, _duration, _curve));
}
