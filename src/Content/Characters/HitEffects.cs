using ObjectPooling;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;

namespace TarnWick.Content.Characters;

internal static class HitEffects
{
    private static readonly Color Gold = Color.Hex(0xF4CB25);

    public static ParticleSystem Hit => field ??= Spray("Hit", count: 10, speed: 11, star: 1.5f, Color.White);

    public static ParticleSystem CriticalHit => field ??= BuildCriticalHit();

    public static HitDamageNumber DamageNumber => field ??= BuildDamageNumber();

    public static Curve Shrink { get; } = Curve.Linear((0, 1), (0.5f, 0.9f), (1, 0));

    public static Gradient FadeOut { get; } = new((0, Color.White), (0.4f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>A template that goes back to its pool when its last particle has gone.</summary>
    public static ParticleSystem Pooled(string name, ParticleSystem particles)
    {
        GameObject effect = GameObject.Template(name);
        effect.Add(new ObjectPooling.PoolableParticleSystem { persistAcrossScenes = true });
        return effect.Add(particles);
    }

    /// <summary>Squares in the victim's colour, under a star that keeps its own.</summary>
    private static ParticleSystem Spray(string name, int count, float speed, float star, Color starColor)
    {
        ParticleSystem squares = Pooled(name, new()
        {
            Bursts = [new(count)],
            Speed = (speed / 3, speed),
            Drag = 5,
            Gravity = 8,
            Lifetime = (0.25f, 0.5f),
            Size = (0.16f, 0.34f),
            Rotation = (0, 90),
            Spin = (-400, 400),
            SizeOverLife = Shrink,
            Order = SortingOrder.Effects,
        });
        squares.GameObject.AddChild("Star").Add(new ParticleSystem
        {
            Bursts = [new(1)],
            Sprite = Art.Get("Effects/Star"),
            StartColor = starColor,
            Lifetime = 0.1f + star * 0.04f,
            Size = star,
            Rotation = (0, 360),
            SizeOverLife = Curve.Linear((0, 0.7f), (0.25f, 1), (1, 0.1f)),
            Order = SortingOrder.Effects + 1,
        });
        return squares;
    }

    private static ParticleSystem BuildCriticalHit()
    {
        ParticleSystem spray = Spray("Critical hit", count: 24, speed: 19, star: 3, Color.Hex(0xFFE873));
        spray.GameObject.AddChild("Ring").Add(new ParticleSystem
        {
            Bursts = [new(1)],
            Sprite = Art.Get("Effects/Ring"),
            Lifetime = 0.3f,
            Size = 6,
            SizeOverLife = Curve.Linear((0, 0.25f), (0.3f, 0.75f), (1, 1)),
            ColorOverLife = FadeOut,
            Order = SortingOrder.Effects,
        });
        spray.GameObject.AddChild("Sparks").Add(new ParticleSystem
        {
            Bursts = [new(10)],
            Speed = (20, 32),
            Drag = 7,
            Lifetime = (0.18f, 0.3f),
            Size = 0.1f,
            Stretch = 0.05f,
            Colors = [Color.White, Gold],
            SizeOverLife = Shrink,
            Order = SortingOrder.Effects,
        });
        return spray;
    }

    private static HitDamageNumber BuildDamageNumber()
    {
        GameObject number = GameObject.Template("Damage number");
        number.Add(new PoolableGameObject { persistAcrossScenes = true });

        // Above the point of the hit, clear of its star.
        GameObject text = number.AddChild("Text");
        text.Transform.LocalPosition = new(0, 1.2f, 0);
        return number.Add(new HitDamageNumber
        {
            _text = text.Add(new WorldText { FontSize = 1.1f, Shadow = Color.Black.WithAlpha(0.5f), Order = SortingOrder.WorldText }),
            _totalLifeTime = 0.7f,
            _baseUpSpeed = 2.2f,
            _gradient = Fading(Color.White),
            _criticalGradient = Fading(Gold),
            _scaleCurve = Curve.Smooth((0, 0.6f), (0.15f, 1.25f), (0.35f, 1), (1, 1)),
        });

        static Gradient Fading(Color color) => new((0, color), (0.7f, color), (1, color.WithAlpha(0)));
    }
}
