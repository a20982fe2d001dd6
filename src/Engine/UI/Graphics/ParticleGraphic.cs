using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

/// <summary>Shows its object's <see cref="ParticleSystem"/> on the canvas, in canvas units, instead of in the world.</summary>
public sealed class ParticleGraphic : Graphic
{
    internal override void Draw(Painter painter, Color tint) => Require<ParticleSystem>().DrawParticles(painter, Color * tint);

    protected override void OnWake() => Require<ParticleSystem>().IsOnCanvas = true;
}
