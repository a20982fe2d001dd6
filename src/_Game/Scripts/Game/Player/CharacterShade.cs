using Game.Combat;
using Game.Level;
using PlovexTools.CameraManager.Scripts;
using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>
/// A soft patch behind a character that comes up only while its colour is close to that of the flight behind it, dark over
/// light stairs and light over dark ones, so that every character stays plain to see on every level.
/// </summary>
public sealed class CharacterShade : Component
{
    /// <summary>How far the patch reaches beyond the head and the body, as a share of their size.</summary>
    private static readonly Vector2 Margin = new(0.55f, 0.4f);

    /// <summary>Per second: the patch follows the stairs' recolouring rather than jumping.</summary>
    private const float Easing = 8;

    [Serialized] internal SpriteRenderer _renderer = null!;
    [Serialized] internal CharacterSkin _skin = null!;

    private IHaveHp? _owner;

    /// <summary>An enemy's tint or a boss's own colour; the player's gold.</summary>
    private ICharacterColor? _colored;

    private bool IsDead => _owner is { Hp.Value: <= 0 };

    protected override void OnStart()
    {
        (_owner, _colored) = (GetComponentInParent<IHaveHp>(), GetComponentInParent<ICharacterColor>());
        Rect body = Frame(_skin.Body), head = Frame(_skin.Head);
        Vector2 min = Vector2.Min(body.Min, head.Min), max = Vector2.Max(body.Max, head.Max);
        _renderer.Size = (max - min) * (Vector2.One + 2 * Margin);
        _renderer.Transform.LocalPosition = ((min + max) / 2).ToVector3();
        _renderer.Color = Target();
    }

    /// <summary>A body that falls leaves its shade at once, since it tumbles out of the patch.</summary>
    protected override void OnLateUpdate() => _renderer.Color = IsDead
        ? Color.Clear
        : Color.Lerp(_renderer.Color, Target(), 1 - MathF.Exp(-Easing * Time.Delta));

    private static Rect Frame(SpriteRenderer part) =>
        Rect.Around(part.Transform.LocalPosition.XY(), part.Size);

    private Color Target()
    {
        if (IsDead || !CameraManager.Instance.IsAlive())
            return Color.Clear;

        Camera view = CameraManager.Instance.camera;
        float half = view.OrthographicSize, height = _renderer.Transform.Position.Y - view.Transform.Position.Y;
        Color backdrop = StairContrast.Behind(LevelUtils.GetCurrentLevelColor(), (height + half) / (2 * half));
        return StairContrast.ShadeFor(_colored?.Color ?? Color.White, backdrop);
    }
}
