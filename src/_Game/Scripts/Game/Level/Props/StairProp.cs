using TarnWick.Engine.Rendering;

namespace Game.Level;

/// <summary>A silhouette that decorates a landing.</summary>
public sealed class StairProp : StairSilhouette, IConserveRatio, IHaveOffset
{
    [Serialized] internal LevelPropsType _type;
    [Serialized] internal Vector2 _offset;

    public LevelPropsType Type => _type;

    /// <summary>Away from the wall, and up from the landing.</summary>
    public Vector2 Offset => _offset;

    protected override SpriteRenderer Renderer => field ??= Require<SpriteRenderer>();

    public void Resize(float width)
    {
        if (Renderer.Sprite is { PixelSize: var pixels })
            Renderer.Size = new(width, width * pixels.Y / pixels.X);
    }
}
