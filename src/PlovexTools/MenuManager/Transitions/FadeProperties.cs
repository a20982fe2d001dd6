namespace PlovexTools.Menus.Transitions;

/// <summary>The fade that accompanies a move or a pop.</summary>
public abstract class FadeProperties
{
    public float FromAlpha;
    public float ToAlpha = 1;
    public float FadeDelay;
    public float FadeDuration = 0.25f;
    public Curve? FadeCurve;

    internal float AlphaAt(float elapsed) =>
        Maths.Lerp(FromAlpha, ToAlpha, Timeline.Progress(elapsed - FadeDelay, FadeDuration, FadeCurve));
}
