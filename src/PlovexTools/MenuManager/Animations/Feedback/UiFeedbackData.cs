namespace PlovexTools.Menus.Animations;

/// <summary>How a popup drifts and fades. Lengths are in overlay units and times in real seconds.</summary>
public sealed class UiFeedbackData : Asset
{
    /// <summary>Its root carries a <see cref="UiFeedbackObject"/> and, in order to fade, a canvas group.</summary>
    public GameObject Prefab = null!;
    public Vector2 Velocity;

    /// <summary>Counts only with more than two keys. Otherwise the drift is steady.</summary>
    public Curve? MoveCurve = Curve.Smooth((0, 0), (1, 1));
    public float Duration = 1;
    public float FadeOutDuration;

    /// <summary>Limits the drift as well as the following.</summary>
    public float MaxFollowSpeed = 100;
    public bool FollowInScreen;

    public bool HasPrefab => Prefab.IsAlive();

    public bool HasVelocity => Velocity.LengthSquared() >= 1e-10f;

    public bool HasMoveCurve => MoveCurve is { Keys.Length: > 2 };

    public bool HasFadeOut => FadeOutDuration > 0;

    internal Vector2 DriftAt(float elapsed) =>
        Velocity * (HasMoveCurve ? Duration * MoveCurve!.Evaluate(elapsed / Duration) : elapsed);

    internal float AlphaAt(float elapsed) =>
        HasFadeOut ? Maths.Clamp01(1 - (elapsed - MathF.Max(Duration - FadeOutDuration, 0)) / FadeOutDuration) : 1;
}
