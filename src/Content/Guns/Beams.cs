/*
 * Builds the beam that GunTemplate hangs on a gun whose row names a beam style. AddTo sets up an
 * inactive root with a target bone, a span stretched towards that bone, and two lines in the span:
 * a wide glow and a narrower, whiter core. Flash makes the one clip that swells, flips and thins
 * them, while Line and Shape work out the points for each style.
 */
using Game.Combat;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace TarnWick.Content.Guns;

/// <summary>A beam is a bright core within a glow, both drawn from x = 0 to 1 and stretched to the target.</summary>
internal static class Beams
{
    private const string MissSkin = "miss";
    /// <summary>
    /// Clips and skins find their parts by these paths, so they must match the names of the
    /// children that AddTo creates.
    /// </summary>
    private const string Span = "span";
    private const string Glow = "span/glow";
    private const string Core = "span/core";

    public static LightningEffect AddTo(GameObject gun, BeamStyle style, GunRow row)
    {
        GameObject root = gun.AddChild("Beam");
        root.SetActive(false);
        Transform target = root.AddChild(LightningEffect.TargetBone).Transform;
        GameObject span = root.AddChild(Span);
        span.Add(new StretchedBone { Target = target });
        span.AddChild("glow").Add(Line(style, row.Color, SortingOrder.Bullet - 1));
        span.AddChild("core").Add(Line(style, Color.Lerp(row.Color, Color.White, 0.8f), SortingOrder.Bullet));

        // The effect comes first because the clip below is named after its _animName. A single
        // shot's beam lasts 0.36 seconds, each beam of a burst only 0.14.
        var effect = new LightningEffect { _failSkinName = MissSkin };
        effect._skelAnim = root.Add(new Skeleton
        {
            Animations = [Flash(effect._animName, 0.26f * row.BulletSize, duration: row.Bullets == 1 ? 0.36f : 0.14f)],
            Skins = [new Clip(MissSkin).Tint(Core, (0, Color.Lerp(row.Color, Color.White, 0.4f)))],
            DestroysOnCompletion = true,
        });
        return root.Add(effect);
    }

    /// <summary>Turning the shape over makes lightning crackle and a wave swing.</summary>
    private static Clip Flash(string name, float width, float duration) => new Clip(name)
        .Width(Glow, width, duration)
        .Width(Core, width * 0.45f, duration)
        .ScaleY(Span, (0, 1), (duration * 0.3f, -0.9f, Ease.InExpo), (duration * 0.6f, 1.1f, Ease.InExpo), (duration, 0.5f));

    /// <summary>
    /// Full width at once, then down to nothing by the end, slowly at first.
    /// </summary>
    private static Clip Width(this Clip clip, string path, float width, float duration) => clip.Number<LineRenderer>(
        path, line => line.Width, (line, value) => line.Width = value, (0, width), (duration, 0, Ease.InQuad));

    /// <summary>
    /// Points run along x from 0 to 1, and heights are fractions of a unit. The wave repeats every
    /// 8 of its 96 pieces, which makes 12 swings; the flame's sway grows with i, from nothing to
    /// about 0.2. A ray takes the default, a straight line.
    /// </summary>
    private static LineRenderer Line(BeamStyle style, Color color, int order) => new()
    {
        IsLocal = true,
        Color = color,
        Order = order,
        Points = style switch
        {
            BeamStyle.Lightning => Shape(15, i => (i % 2 == 0 ? 0.32f : -0.32f) * MathF.Abs(MathF.Sin(i * 2.1f))),
            BeamStyle.Wave => Shape(96, i => 0.3f * float.SinPi(i / 4f)),
            BeamStyle.Flame => Shape(20, i => 0.012f * i * MathF.Sin(i * 1.3f)),
            _ => [Vector2.Zero, Vector2.UnitX],
        },
        WidthOverLength = style == BeamStyle.Flame ? Curve.Linear((0, 0.25f), (0.85f, 1.3f), (1, 1)) : null,
    };

    /// <summary>Both ends stay on the axis.</summary>
    private static List<Vector2> Shape(int pieces, Func<int, float> height) =>
        [.. Enumerable.Range(0, pieces + 1).Select(i => new Vector2(i / (float)pieces, i % pieces == 0 ? 0 : height(i)))];
}
