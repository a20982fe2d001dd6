/*
 * Gives a legendary skin its effects for rest, movement and death. AddTo builds each as a child
 * object with a Skeleton and hands them to ControllerEffects. With Escorts set, Escort serves both
 * rest and move; otherwise rest is an Aura and move a small Scatter, and death is a large Scatter
 * either way. Clips refer to what they animate by name, so the names of child objects and those in
 * the clips must match.
 */
using Game;
using Game.Movement;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace TarnWick.Content.Characters;

/// <summary>The emblems that surround a legendary outfit at rest, on the move and in death.</summary>
internal sealed class LegendEffects(Sprite emblem, LegendRow legend)
{
    private const int EscortCount = 3;
    /// <summary>
    /// One key every 0.1 seconds, and four to each beat of the emblems, enough to catch its high,
    /// middle and low points.
    /// </summary>
    private const int KeysPerLap = 24;
    private const float LapSeconds = 2.4f;
    private const int BehindBody = SortingOrder.Body - 1;

    public void AddTo(GameObject skin)
    {
        Skeleton rest = legend.Escorts ? Escort(skin, "Rest") : Aura(skin);
        Skeleton move = legend.Escorts ? Escort(skin, "Move") : Scatter(skin, "Move", count: 7, strength: 0.4f);
        Skeleton death = Scatter(skin, "Death", count: 36, strength: 1);
        // Move and death start inactive, so only the rest effect runs at first.
        move.GameObject.SetActive(false);
        death.GameObject.SetActive(false);

        skin.Add(new ControllerEffects
        {
            _baseEffect = rest.GameObject.Add(new AnimationEffect
            {
                _playOnAwake = true,
                _skeletonAnim = rest,
                _animations = [Playing(rest)],
            }),
            _moveSkelAnim = move,
            _startMoveAnimations = [Playing(move)],
            _deathSkelAnim = death,
            _deathAnimations = [Playing(death)],
            _moveEffectFollowPlayer = legend.Escorts,
            _removeBaseEffectOnMove = legend.Escorts,
        });
    }

    /// <summary>
    /// Reads the first clip alone, so a skeleton must have one. The loop flag comes from the clip:
    /// circle and glow loop, wave does not.
    /// </summary>
    private static SkeletalAnimationData Playing(Skeleton skeleton) =>
        new() { animation = skeleton.Animations[0].Name, loop = skeleton.Animations[0].Loops };

    /// <summary>A ring at the feet, and a trickle of emblems that a climb draws out into a trail.</summary>
    private Skeleton Aura(GameObject skin)
    {
        GameObject aura = skin.AddChild("Rest");
        // Squashes the ring so that it seems to lie flat. The glow clip drives only ScaleX, so
        // this height of 0.22 stays.
        AddRing(aura, height: 0).Transform.LocalScale = new(1, 0.22f, 1);

        ParticleSystem trickle = AddEmblems(aura, strength: 0.2f);
        (trickle.Loops, trickle.Rate, trickle.Size) = (true, 8, (0.4f, 0.6f));
        (trickle.Emitter, trickle.Order) = (Emitter.Box(2, 1.6f, degrees: 120), BehindBody);

        // The ring has faded to nothing by 1.4 seconds, which hides its jump back to the narrow
        // start.
        Clip glow = new Clip("glow").Looping()
            .ScaleX("Ring", (0, 1.1f), (1.4f, 2.4f, Ease.OutSine))
            .Alpha("Ring", (0, 0), (0.3f, 0.8f), (1.4f, 0));
        return aura.Add(new Skeleton { Animations = [glow] });
    }

    /// <summary>Emblems that flutter round a loop above the player's head.</summary>
    private Skeleton Escort(GameObject skin, string name)
    {
        GameObject escort = skin.AddChild(name);
        Clip circle = new Clip("circle").Looping();
        for (int i = 0; i < EscortCount; i++)
        {
            string bone = $"Emblem {i}";
            escort.AddChild(bone).Add(new SpriteRenderer { Sprite = emblem, Order = BehindBody });
            // The emblems follow each other a third of a lap apart: 0, 1/3 and 2/3.
            float lead = i / (float)EscortCount;
            circle.Position(bone, Lap(turns => OnLoop(turns + lead)))
                .ScaleX(bone, (0, 1.25f))
                .ScaleY(bone, Lap(turns => 1.15f + 0.2f * float.CosPi(12 * (turns + lead / 2))));
        }

        return escort.Add(new Skeleton { Animations = [circle] });

        // An ellipse round (0, 2.9), bent by the product of sine and cosine. Turn 0 is (1.4, 2.9),
        // an eighth of a turn about (0.99, 3.4) and a quarter (0, 3.25).
        static Vector2 OnLoop(float turns)
        {
            (float sin, float cos) = float.SinCosPi(2 * turns);
            return new(1.4f * cos, 2.9f + 0.35f * sin + 0.5f * sin * cos);
        }

        // Samples one lap into 25 keys. The last falls on turn 1, where the value is the same as
        // on turn 0, so the loop closes without a jump.
        static Key<T>[] Lap<T>(Func<float, T> at) =>
        [
            .. from key in Enumerable.Range(0, KeysPerLap + 1)
               let turns = key / (float)KeysPerLap
               select new Key<T>(turns * LapSeconds, at(turns), Ease.Linear),
        ];
    }

    private Skeleton Scatter(GameObject skin, string name, int count, float strength)
    {
        GameObject burst = skin.AddChild(name);
        AddRing(burst, height: 1);
        // Integer division halves the count: 36 gives two bursts of 18, and 7 gives two of 3.
        AddEmblems(burst, strength).Bursts = [new(count / 2), new(count / 2, Time: 0.08f)];

        Clip wave = new Clip("wave")
            .Scale("Ring", (0, 1), (0.45f, 7 * strength, Ease.OutCubic))
            .Alpha("Ring", (0, 1), (0.45f, 0));
        return burst.Add(new Skeleton { Animations = [wave] });
    }

    private SpriteRenderer AddRing(GameObject parent, float height)
    {
        GameObject ring = parent.AddChild("Ring");
        ring.Transform.LocalPosition = new(0, height, 0);
        return ring.Add(new SpriteRenderer { Sprite = Art.Get("Effects/Ring"), Color = legend.Color, Order = BehindBody });
    }

    /// <summary>
    /// Speed grows in proportion to strength but gravity with its square root, so a weak burst
    /// still curves noticeably: at 0.4 it has 0.4 of the speed and about 0.63 of the gravity.
    /// </summary>
    private ParticleSystem AddEmblems(GameObject parent, float strength)
    {
        GameObject emblems = parent.AddChild("Emblems");
        emblems.Transform.LocalPosition = new(0, 1, 0);
        return emblems.Add(new ParticleSystem
        {
            Sprite = emblem,
            Emitter = Emitter.Cone(legend.Fan, radius: 0.5f),
            Speed = (legend.Speed * strength / 3, legend.Speed * strength),
            Gravity = legend.Gravity * MathF.Sqrt(strength),
            Drag = legend.Drag,
            Spin = (-legend.Spin, legend.Spin),
            Lifetime = (0.6f + strength * 0.4f, 1 + strength * 0.8f),
            Size = (0.45f, 0.5f + strength * 0.45f),
            SizeOverLife = Curve.Linear((0, 0.4f), (0.12f, 1), (0.7f, 0.9f), (1, 0)),
            Order = SortingOrder.Effects,
        });
    }
}
