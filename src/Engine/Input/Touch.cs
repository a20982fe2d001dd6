namespace TarnWick.Engine;

/// <summary>
/// A finger in this frame, in the pixels of <see cref="Screen"/>. <paramref name="Delta"/> is its movement since the last frame.
/// </summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
