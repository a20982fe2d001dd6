namespace PlovexTools.Core.Extensions;

public static class RectX
{
    /// <summary>Takes the rectangle's x and y as its centre, not as its corner.</summary>
    public static Vector2 GetRandomPosition(this Rect rect) => rect.Min + RandomX.RandomVector2(rect.Size / 2, rect.Size / 2);
}
