/*
 * Works out how large a character's body and head are and stacks them upwards from the local
 * origin. Resize reads the two renderer fields, so they must be set first, either in the template
 * or by FindBodyPart. It then takes one of two routes: a boss is sized from the pixels of its
 * sprites, anyone else from the ratio fields. Both routes end in Fit, which writes a part's size,
 * place and collider together.
 */
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace Game.Utils;

/// <summary>Sizes and stacks the "body" and "head" of a skin's template, with their colliders.</summary>
public sealed class CharacterSizeHelper : Component
{
    /// <summary>World units to a pixel of a boss's picture.</summary>
    public const float BOSS_SCALE_FACTOR = 0.0155f;

    /// <summary>For bosses only.</summary>
    [Serialized] internal float _bodyMultiplier = 1;

    /// <summary>
    /// Scales the head on both routes, for bosses and for others.
    /// </summary>
    [Serialized] internal float _headMultiplier = 1;
    [Serialized] internal Vector2 _headOffset;
    [Serialized] internal Vector2 _bodySizeOriginalRatio = new(0.65f, 0.5f);
    [Serialized] internal Vector2 _headSizeOriginalRatio = new(0.8f, 0.45f);
    [Serialized] internal Vector2 _realSizeForRefRatio = new(1.04f, 1.04f);
    [Serialized] internal Vector2 _refRatio = new(0.65f, 0.5f);
    [Serialized] internal SpriteRenderer _body = null!;
    [Serialized] internal SpriteRenderer _head = null!;

    public void FindBodyPart()
    {
        List<SpriteRenderer> parts = GetComponentsInChildren<SpriteRenderer>();
        // First throws when no renderer found has exactly this name, so a skin's template must
        // keep both names.
        _body = parts.First(part => part.Name == "body");
        _head = parts.First(part => part.Name == "head");
    }

    public void Resize()
    {
        (Vector2 body, Vector2 head) = GetComponentInParent<Enemy>()?.IsBoss() == true
            ? (ConvertBossBodyRatioIntoSize(_body.Sprite!.PixelSize), ConvertBossHeadRatioIntoSize(_head.Sprite!.PixelSize))
            : (ConvertBodyRatioIntoSize(_bodySizeOriginalRatio), ConvertHeadRatioIntoSize(_headSizeOriginalRatio));
        // With the default fields the body is 1.04 by 1.04, centred at a height of 0.52. The head
        // is 1.28 by 0.936, centred at 1.04 + 0.468 = 1.508, so it rests on the body until
        // _headOffset shifts it.
        Fit(_body, body, new(0, body.Y / 2));
        Fit(_head, head, _headOffset + new Vector2(0, body.Y + head.Y / 2));
    }

    public Vector2 ConvertBodyRatioIntoSize(Vector2 ratio) => ratio / _refRatio * _realSizeForRefRatio;

    public Vector2 ConvertHeadRatioIntoSize(Vector2 ratio) => ConvertBodyRatioIntoSize(ratio) * _headMultiplier;

    public Vector2 ConvertBossBodyRatioIntoSize(Vector2 pixels) => pixels * BOSS_SCALE_FACTOR * _bodyMultiplier;

    public Vector2 ConvertBossHeadRatioIntoSize(Vector2 pixels) => pixels * BOSS_SCALE_FACTOR * _headMultiplier;

    private static void Fit(SpriteRenderer part, Vector2 size, Vector2 centre)
    {
        part.Size = size;
        part.Transform.LocalPosition = centre.ToVector3();
        part.GetComponent<BoxCollider2D>()?.Size = size;
    }
}
