namespace Game.Level;

/// <summary>The shape of one flight, before it is placed.</summary>
/// <param name="Direction">The side towards which the flight rises.</param>
/// <param name="StairFloorWidth">The landing is two units wider than this.</param>
public readonly record struct StairInfo(Vector2 StepSize, Vector2 Direction, int StepCount, float StairFloorWidth);
