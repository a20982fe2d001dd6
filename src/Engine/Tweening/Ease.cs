namespace TarnWick.Engine.Tweening;

/// <summary>The named easings. After <see cref="Linear"/> they come in threes, which <see cref="Easing"/> relies on.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
}
