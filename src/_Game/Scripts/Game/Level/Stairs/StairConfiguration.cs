/*
 * Gives StairBuilder the shape of one flight at a time, looked up by flight index. Past the end of
 * a list each call draws afresh, so asking twice for the same flight can give two shapes.
 */
namespace Game.Level;

/// <summary>A hand-made staircase. Flights beyond its lists are drawn from its ranges.</summary>
public sealed class StairConfiguration : Asset
{
    [Serialized] internal StairDirection _startDirectionMode;
    [Serialized] internal IntRange _stepRange = new(4, 6);
    [Serialized] internal int[] _stepCount = [];
    [Serialized] internal Vector2 _floorWidthRange = new(3, 6);
    [Serialized] internal float[] _floorWidth = [];

    public enum StairDirection
    {
        Right,
        Left,
    }

    public Vector2 StartDirection => new(_startDirectionMode == StairDirection.Right ? 1 : -1, 0);

    public int GetStepCount(int index) => index < _stepCount.Length ? _stepCount[index] : Rng.Range(_stepRange);

    public float GetOriginalCodeWidth(int index) => index < _floorWidth.Length ? _floorWidth[index] : Rng.Range(_floorWidthRange);

    /// <summary>
    /// Sides alternate from the starting one: with Right, flight 0 rises to the right, flight 1 to
    /// the left and flight 2 to the right again.
    /// </summary>
    public StairInfo GetStairInfo(int index) => new(
        StairUtils.STEP_SIZE,
        index % 2 == 0 ? StartDirection : -StartDirection,
        GetStepCount(index),
        GetOriginalCodeWidth(index));
}
