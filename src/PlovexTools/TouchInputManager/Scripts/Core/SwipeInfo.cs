namespace PlovexTools.TouchInput;

public class SwipeInfo
{
    public int id;
    public Vector2 start;
    public Vector2 end;

    /// <summary>In degrees, clockwise from up.</summary>
    public float angle;

    public float length;
    public Direction direction;
    public bool started;
    public bool ended;
    public bool cancelled;

    public enum Direction
    {
        UP,
        RIGHT,
        DOWN,
        LEFT,
    }

    public void Start(int id, Vector2 position)
    {
        this.id = id;
        start = position;
        (started, ended, cancelled) = (true, false, false);
    }

    public void End(Vector2 position)
    {
        (started, ended) = (false, true);
        end = position;
        angle = Angle();
        length = Length();
        direction = angle switch
        {
            >= 315 or < 45 => Direction.UP,
            < 135 => Direction.RIGHT,
            < 225 => Direction.DOWN,
            _ => Direction.LEFT,
        };
    }

    public void Cancel()
    {
        (started, ended, cancelled) = (false, false, true);
        start = end = Vector2.Zero;
        angle = 0;
    }

    public float Angle()
    {
        float fromUp = Vectors.Angle(Vector3.UnitY, (end - start).Normalized().ToVector3());
        return end.X < start.X ? 360 - fromUp : fromUp;
    }

    public float Length() => Vector2.Distance(start, end);
}
