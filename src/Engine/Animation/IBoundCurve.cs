namespace TarnWick.Engine.Animation;

/// <summary>A <see cref="ClipCurve"/> that has found its target.</summary>
internal interface IBoundCurve
{
    void Apply(float time);

    void Remember();

    /// <summary>Puts back the remembered value.</summary>
    void Restore();
}
