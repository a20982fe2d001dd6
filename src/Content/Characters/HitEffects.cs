/*
 * Builds the particle effects of plain and critical hits and the number that shows the damage.
 * Each is made on first read and shared from then on. The order of the systems handed to Fx.Pooled
 * matters: Squares comes first in both effects, because the first one is tinted in the victim's
 * colour.
 */
using ObjectPooling;
using TarnWick.Content.Guns;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;

namespace TarnWick.Content.Characters;

/// <summary>The first system of a hit takes the victim's colour; the others keep their own.</summary>
internal static class HitEffects
{
    private static readonly Color Gold = Color.Hex(0xF4CB25);

    public static ParticleSystem Hit => field ??= Fx.Pooled("Hit", Squares(count: 10, speed: 11), Star(1.5f, Color.White));

    public static ParticleSystem CriticalHit => field ??= Fx.Pooled(
        "Critical hit",
        Squares(count: 24, speed: 19),
        Ring(),
        Fx.Sparks(Gold, count: 12, Emitter.Circle(), speed: 32, lifetime: 0.35f),
        Star(3, Color.Hex(0xFFE873)));

    public static HitDamageNumber DamageNumber => field ??= BuildDamageNumber();

    /// <summary>
    /// The slowest squares fly at a third of the top speed, so 19 gives a range of about 6.3 to 19.
    /// </summary>
    private static ParticleSystem Squares(int count, float speed) => new()
    {
        Bursts = [new(count)],
        Speed = (speed / 3, speed),
        Drag = 5,
        Gravity = 8,
        Lifetime = (0.25f, 0.5f),
        Size = (0.16f, 0.34f),
        Rotation = (0, 90),
        Spin = (-400, 400),
        SizeOverLife = Fx.Shrink,
    };

    /// <summary>
    /// Larger stars last a little longer: size 1.5 gives 0.125 seconds and size 3 gives 0.17.
    /// </summary>
    private static ParticleSystem Star(float size, Color color) => new()
    {
        Bursts = [new(1)],
        Sprite = Art.Get("Effects/Star"),
        StartColor = color,
        Lifetime = 0.08f + size * 0.03f,
        Size = size,
        Rotation = (0, 360),
        SizeOverLife = Curve.Linear((0, 0.7f), (0.25f, 1), (1, 0.1f)),
    };

    /// <summary>
    /// Opens quickly, then slows: 1.5 units at the start, 4.5 after 0.3 of its life and 6 at the
    /// end.
    /// </summary>
    private static ParticleSystem Ring() => new()
    {
        Bursts = [new(1)],
        Sprite = Art.Get("Effects/Ring"),
        Lifetime = 0.3f,
        Size = 6,
        SizeOverLife = Curve.Linear((0, 0.25f), (0.3f, 0.75f), (1, 1)),
        ColorOverLife = Fx.Fade,
    };

    private static HitDamageNumber BuildDamageNumber()
    {
        GameObject number = GameObject.Template("Damage number");
        number.Add(new PoolableGameObject { persistAcrossScenes = true });

        // Above the point of the hit, clear of its star and of the boss's face.
        GameObject text = number.AddChild("Text");
        text.Transform.LocalPosition = new(0, 2.1f, 0);
        return number.Add(new HitDamageNumber
        {
            _text = text.Add(new WorldText { FontSize = 1.1f, Shadow = new(0, 0, 0, 0.5f), Order = SortingOrder.WorldText }),
            _totalLifeTime = 0.7f,
            _baseUpSpeed = 2.2f,
            _gradient = Fading(Color.White),
            _criticalGradient = Fading(Gold),
            _scaleCurve = Curve.Smooth((0, 0.6f), (0.15f, 1.25f), (0.35f, 1), (1, 1)),
        });

        // Holds the colour for the first 0.7 of the gradient, then lowers only alpha, so the
        // number fades without changing hue.
        static Gradient Fading(Color color) => new((0, color), (0.7f, color), (1, color.WithAlpha(0)));
    }
}
