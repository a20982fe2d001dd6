using Game;
using Game.Combat;
using Game.Utils;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Characters;

/// <summary>Stacks a head on a body. Hats, beards and capes stand out of the boxes that bullets hit.</summary>
internal static class Skins
{
    public static Vector2 BodySize => new(1.04f, 1.04f);

    public static Vector2 HeadSize => new(1.28f, 0.936f);

    /// <param name="skin">An empty object. Under a boss, the skin comes out half as large again.</param>
    /// <param name="art">The path of the two pictures, without ".head" and ".body".</param>
    /// <param name="handColor">Of the fist on the gun.</param>
    /// <param name="bodySize">The box that the body is drawn to fill.</param>
    /// <param name="headSize">The box that the skull is drawn to fill.</param>
    public static CharacterSkin Dress(GameObject skin, string art, Color handColor, Vector2 bodySize, Vector2 headSize)
    {
        SpriteRenderer body = AddPart(skin, "body", art, bodySize, SortingOrder.Body);
        SpriteRenderer head = AddPart(skin, "head", art, headSize, SortingOrder.Head);
        if (skin.Layer == GameLayers.Enemies)
            head.GameObject.Add<HeadTag>();

        var sizer = skin.Add(new CharacterSizeHelper());
        Vector2 unit = sizer.ConvertBodyRatioIntoSize(Vector2.One);
        (sizer._bodySizeOriginalRatio, sizer._headSizeOriginalRatio) = (bodySize / unit, headSize / unit);
        sizer.FindBodyPart();
        sizer.Resize();
        return skin.Add(new CharacterSkin { _body = body, _head = head, _handColor = handColor });
    }

    private static SpriteRenderer AddPart(GameObject skin, string name, string art, Vector2 size, int order)
    {
        GameObject part = skin.AddChild(name);
        part.Add<BoxCollider2D>();
        return part.Add(new SpriteRenderer
        {
            Sprite = Art.Get($"{art}.{name}").WithFrame(Rect.Around(Vector2.Zero, size)),
            DrawMode = SpriteDrawMode.Sliced,
            Order = order,
        });
    }
}
