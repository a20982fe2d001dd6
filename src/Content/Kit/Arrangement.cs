using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>Puts its active children in hand-picked places, for patterns that are neither rows nor grids.</summary>
public sealed class Arrangement : CanvasComponent
{
    /// <summary>The one with as many places as there are children is used.</summary>
    [field: Serialized] public Pattern[] Patterns { get; init; } = [];

    protected override void OnLateUpdate()
    {
        int count = 0;
        foreach (Transform child in Transform.Children)
            count += child.GameObject.ActiveSelf ? 1 : 0;

        foreach (Pattern pattern in Patterns)
        {
            if (pattern.Places.Length == count)
                Apply(pattern);
        }
    }

    private void Apply(Pattern pattern)
    {
        int next = 0;
        foreach (Transform child in Transform.Children)
        {
            if (child is not RectTransform { GameObject.ActiveSelf: true } rect)
                continue;

            Place place = pattern.Places[next++];
            rect.AnchoredPosition = new(place.X, place.Y);
            rect.LocalEulerAngles = new(0, 0, place.Tilt);
            if (pattern.Scale is { } scale)
                rect.LocalScale = new(scale);
        }
    }

    /// <param name="Tilt">Degrees anticlockwise.</param>
    public readonly record struct Place(float X, float Y, float Tilt = 0);

    /// <param name="Scale">Null leaves the children's scales to their own animations.</param>
    [Immutable]
    public sealed record Pattern(Place[] Places, float? Scale = null);
}
