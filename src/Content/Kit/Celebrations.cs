/*
 * Adds reward effects to a screen's elements and hands back the system or player, which the caller
 * must start. Both particle effects pass through AddParticles, which turns off playing on enable
 * and gives them a common size curve. The flash gets the same waiting behaviour from AddPlayer.
 */
using PlovexTools.Menus.Animations;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>Bursts and flashes for a reward. They wait for the screen's code to play them.</summary>
public static class Celebrations
{
    /// <summary>
    /// Particles swell to full size in the first tenth of their life, hold it, and shrink away in
    /// the last quarter.
    /// </summary>
    private static readonly Curve ShrinkLate = Curve.Linear((0, 0.4f), (0.1f, 1), (0.75f, 1), (1, 0));

    /// <summary>
    /// Halves the count in whole numbers: 15 coins become two bursts of 7.
    /// </summary>
    public static ParticleSystem AddCoinFountain(this Component parent, int count) => parent.AddParticles("Coins", new()
    {
        Bursts = [new(count / 2), new(count / 2, Time: 0.12f)],
        Sprite = Icons.Coin,
        Emitter = Emitter.Cone(90, radius: 40),
        Speed = (700, 1400),
        Size = (44, 72),
        Spin = (-360, 360),
        Gravity = 3200,
        Lifetime = (0.7f, 1),
    });

    public static ParticleSystem AddConfetti(this Component parent, int count) => parent.AddParticles("Confetti", new()
    {
        Bursts = [new(count)],
        Colors = [Palette.Gold, Palette.Danger, Palette.Go, Palette.Ice, Palette.Orange, Color.White],
        Emitter = Emitter.Circle(radius: 60),
        Speed = (500, 2000),
        Size = (16, 30),
        Rotation = (0, 90),
        Spin = (-540, 540),
        Gravity = 1100,
        Drag = 3.2f,
        Lifetime = (0.9f, 1.6f),
    });

    /// <summary>Whitens the whole screen at once, and fades.</summary>
    public static AnimationPlayer AddFlash(this Component page, float strength)
    {
        var fade = new AnimationFadeModule
        {
            _type = AnimationFadeModule.FadeTarget.Graphic,
            _from = strength,
            _useInitialAlphaAsTo = false,
        };
        // The image rests at zero alpha, so it is invisible until the player runs the fade from
        // the given strength.
        return page.AddGroup("Flash").Filling(-200).Attach(new Image { Color = Color.White.WithAlpha(0) })
            .AddPlayer(Motions.Once(0.35f, Motions.EaseOut, fade));
    }

    /// <summary>A holder for a cell's burst, which would otherwise fly behind the later cells of its pop-up.</summary>
    public static Canvas AddForeground(this Component cell) =>
        cell.AddGroup("Foreground").Attach(new Canvas { HasOwnOrder = true, Order = ScreenOrder.Popup + 10 });

    /// <summary>
    /// Overwrites PlaysOnEnable and SizeOverLife, so setting either in a caller's initializer has
    /// no effect.
    /// </summary>
    private static ParticleSystem AddParticles(this Component parent, string name, ParticleSystem particles)
    {
        (particles.PlaysOnEnable, particles.SizeOverLife) = (false, ShrinkLate);
        // The element has no size of its own; the emitter's radius and the speeds, in the parent's
        // units, spread the particles.
        parent.AddElement(name, 0, 0).Attach(particles).Attach(new ParticleGraphic());
        return particles;
    }
}
