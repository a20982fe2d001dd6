using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace Game.Combat;

/// <summary>The portal through which a boss arrives and the player leaves.</summary>
public sealed class TeleportEffect : Component
{
    /// <summary>The seconds after which a portal goes back to its pool.</summary>
    public const float LifeTime = 3;

    [Serialized] internal SpriteRenderer _renderer = null!;
    [Serialized] internal float _showDuration = 0.3f;

    private Tween? _tween;

    public void SetColor(Color color) => _renderer.Color = color;

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    /// <param name="delay">The seconds for which it stays fully shown.</param>
    public void ShowAndHide(float delay)
    {
        Show();
        this.Delay(_showDuration + delay, Hide);
    }

    private void FadeTo(float alpha)
    {
        _tween?.Kill();
        _tween = _renderer.TweenAlpha(alpha, _showDuration);
    }
}
