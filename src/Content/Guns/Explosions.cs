/*
 * Builds the two blast templates that BulletTemplate puts into a bullet's impact effect. Each is a
 * root with named sprite children, a spark emitter and a skeleton whose clips move those children
 * by name, so a part's name in AddPart must match the one in its clips. Both kinds start from
 * Shock, the flash and the widening ring: Billow adds a core and puffs of smoke for the fireball,
 * Ripple a halo and an echo for the orb.
 */
using Game;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace TarnWick.Content.Guns;

/// <summary>Blasts, about four units across at scale 1. They remove themselves.</summary>
internal static class Explosions
{
    /// <summary>
    /// The orb's clips last this long; a fireball's puffs end at 70 to 100% of it.
    /// </summary>
    private const float Duration = 0.62f;
    private const int Puffs = 7;

    private static readonly Color Soot = Color.Hex(0x6B6F8C);

    public static Skeleton Fireball(Color color)
    {
        GameObject root = GameObject.Template("Fireball");
        AddPart(root, "ring", "Ring", Color.White, depth: 0);
        for (int i = 0; i < Puffs; i++)
            AddPart(root, $"puff{i}", "Disc", color, depth: 1);
        AddPart(root, "core", "Disc", Color.Lerp(color, Color.Hex(0xFFFFC8), 0.75f), depth: 2);
        AddPart(root, "flash", "Star", Color.White, depth: 3);
        AddSparks(root, color);
        // One clip for each name the effect may pick, with the name's index as the variant that
        // changes the puffs.
        return root.Add(new Skeleton
        {
            Animations = [.. Explosionffect.RandomAnimations.Select((name, variant) => Billow(name, variant, color))],
            DestroysOnCompletion = true,
        });
    }

    public static Skeleton OrbBurst(Color color, float size)
    {
        GameObject root = GameObject.Template("Orb burst");
        // Scaling the root sizes all the sprites together, and the clips leave it alone because
        // they scale only children.
        root.Transform.LocalScale = new(size);
        AddPart(root, "halo", "Disc", color, depth: 0);
        AddPart(root, "ring", "Ring", Color.White, depth: 1);
        AddPart(root, "echo", "Ring", color, depth: 1);
        AddPart(root, "flash", "Star", Color.White, depth: 2);
        AddSparks(root, color);
        // The orb carries its own sound, whereas the fireball's is played through its bullet
        // effect.
        Sounds.PlayOnEnable(root, "orb-burst");
        return root.Add(new Skeleton
        {
            Animations = [Ripple(BfgEffect.CharacterAnimation, reach: 4.6f), Ripple(BfgEffect.EnvironmentAnimation, reach: 3)],
            DestroysOnCompletion = true,
        });
    }

    private static Clip Billow(string name, int variant, Color color)
    {
        Clip clip = Shock(name, reach: 4.6f).Scale("core", (0, 1.2f), (0.08f, 2.1f, Ease.OutCubic), (0.28f, 0, Ease.InQuad));
        // Multiplying cuts green the most, so the ember is a darker, redder shade of the gun's
        // colour.
        Color hot = Color.Lerp(color, Color.White, 0.5f), ember = color * new Color(0.95f, 0.55f, 0.8f);
        for (int i = 0; i < Puffs; i++)
        {
            // Uneven, and differently so in each variant.
            float luck = MathF.Abs(MathF.Sin(i * 2.4f + variant * 1.7f));
            // Luck runs from 0 to 1. At 0 a puff ends after 0.43 seconds, 0.7 units out; at 1
            // after 0.62 seconds, 1.35 units out.
            float end = Duration * (0.7f + 0.3f * luck);
            // Puffs lie about 51 degrees apart, each turned by up to half a step more, so they
            // never swap places.
            Vector2 way = Vector2.UnitX.Rotated((i + luck / 2) * 360 / Puffs) * (0.7f + 0.65f * luck);
            // The tint's times stay in order for any luck: the second key comes by 0.16 seconds,
            // the third no sooner than 0.21.
            clip.Position($"puff{i}", (0, way * 0.2f), (end, way, Ease.OutExpo))
                .Scale($"puff{i}", (0, 0.7f), (0.12f, 2 - 0.7f * luck, Ease.OutCubic), (end, 0, Ease.InQuad))
                .Tint($"puff{i}", (0, hot), (0.06f + 0.1f * luck, color), (end * 0.5f, ember), (end * 0.75f, Soot));
        }

        return clip;
    }

    /// <summary>
    /// The echo sets out 0.08 seconds after the ring and travels 15% further, so it reads as a
    /// second wave.
    /// </summary>
    private static Clip Ripple(string name, float reach) => Shock(name, reach)
        .Scale("halo", (0, 0.8f), (0.25f, reach * 0.75f, Ease.OutExpo))
        .Alpha("halo", (0, 1), (0.4f, 0, Ease.InQuad))
        .Scale("echo", (0.08f, 0), (Duration, reach * 1.15f, Ease.OutCubic))
        .Alpha("echo", (0.25f, 1), (Duration, 0));

    private static Clip Shock(string name, float reach) => new Clip(name)
        .Scale("flash", (0, reach * 0.55f), (0.04f, reach * 0.8f, Ease.OutQuad), (0.13f, 0, Ease.InQuad))
        .Scale("ring", (0, 1), (0.3f, reach, Ease.OutCubic))
        .Alpha("ring", (0, 0.9f), (0.3f, 0, Ease.Linear));

    private static void AddPart(GameObject root, string name, string picture, Color color, int depth) => root.AddChild(name)
        .Add(new SpriteRenderer { Sprite = Art.Get($"Shots/{picture}"), Color = color, Order = SortingOrder.Effects + depth });

    /// <summary>
    /// Sparks are particles outside the clips. They live 0.45 seconds at most, less than the orb's
    /// 0.62, so they are gone before it is removed.
    /// </summary>
    private static void AddSparks(GameObject root, Color color) => root.AddChild("sparks")
        .Add(Fx.Sparks(color, 18, Emitter.Circle(0.5f), speed: 28, lifetime: 0.45f)).Order = SortingOrder.Effects;
}
