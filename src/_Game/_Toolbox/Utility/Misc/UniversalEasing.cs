using TarnWick.Engine.Tweening;

/// <summary>A named ease or a curve. Asked for the kind that it is not, it complains and answers with a linear one.</summary>
public sealed class UniversalEasing
{
    [Serialized] internal EaseMode _easingMode;
    [Serialized] internal Curve _curve = new();
    [Serialized] internal Ease _easeFunction;

    public enum EaseMode
    {
        EaseFunction,
        Curve,
    }

    public EaseMode EasingMode => _easingMode;

    public static implicit operator Ease(UniversalEasing easing) =>
        easing.Is(EaseMode.EaseFunction, "ease") ? easing._easeFunction : Ease.Linear;

    public static implicit operator Curve(UniversalEasing easing) =>
        easing.Is(EaseMode.Curve, "animation curve") ? easing._curve : Curve.Linear((0, 0), (1, 1));

    private bool Is(EaseMode mode, string kind)
    {
        if (_easingMode == mode)
            return true;

        Logger.Error(
            $"You try to use implicit conversion from {kind} function but you do not set it accordingly in inspector {this}");
        return false;
    }
}
