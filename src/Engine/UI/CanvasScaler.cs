namespace TarnWick.Engine.UI;

/// <summary>Scales a root canvas with the screen. Without one, a canvas unit is a pixel.</summary>
public sealed class CanvasScaler : CanvasComponent
{
    /// <summary>The screen on which a canvas unit is a pixel.</summary>
    [field: Serialized] public Vector2 ReferenceSize { get; set; } = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>From 0, which keeps the reference width, to 1, which keeps its height.</summary>
    [field: Serialized] public float MatchHeight { get; set; }

    internal float Factor
    {
        get
        {
            Vector2 ratio = Screen.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - MatchHeight) * MathF.Pow(ratio.Y, MatchHeight);
        }
    }

    protected override void OnEnable() => GetComponent<Canvas>()?.Fit();
}
