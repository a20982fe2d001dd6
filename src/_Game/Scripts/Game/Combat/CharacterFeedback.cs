using Game.Level;
using Game.Movement;
using Menus;
using ObjectPooling;
using PlovexTools.AudioManager;
using PlovexTools.Menus;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace Game.Combat;

/// <summary>What is seen and heard of every hit on a character.</summary>
public sealed class CharacterFeedback : Component
{
    private const float KnockBackDistance = 0.7f;

    /// <summary>The black of the drawings' clothes.</summary>
    private static readonly Color DrawnBlack = Color.Hex(0x434B69);

    [Serialized] internal CharacterController _controller = null!;
    [Serialized] internal PhysicParticle? _bloodParticle;
    [Serialized] internal IntRange _bloodParticleCountRange = new(10, 15);
    [Serialized] internal ParticleSystem? _hitFx;
    [Serialized] internal ParticleSystem? _criticalHitFx;
    [Serialized] internal bool _fadeOnDamageTaken;
    [Serialized] internal SpriteRenderer[] _renderers = [];
    [Serialized] internal bool _showDamageNumber;
    [Serialized] internal HitDamageNumber? _damageNumberPrefab;
    [Serialized] internal AudioData? _bodyHitSound;
    [Serialized] internal AudioData? _headHitSound;

    private StatPoolValue _hp = null!;
    private ICharacterColor _characterColor = null!;
    private Tween? _knockBack;
    private TweenSequence? _flash;

    protected override void OnWake()
    {
        _hp = Require<IHaveHp>().Hp;
        _characterColor = Require<ICharacterColor>();
        _hp.Damaged += OnDamaged;

        _bloodParticle?.Prewarm(100);
        _hitFx?.Prewarm(3);
        _criticalHitFx?.Prewarm(3);
        _damageNumberPrefab?.Prewarm(5);
    }

    protected override void OnDestroy() => _hp.Damaged -= OnDamaged;

    private void OnDamaged(Damage damage)
    {
        SprayBlood(damage);
        PlayHitEffect(damage);
        KnockBack();
        ShowNumber(damage);
        Flash(damage);
        if (damage.IsHeadShot && MenuManager.Exists)
            HudMenu.Instance.PlayCriticalHit();
        ((damage.IsHeadShot ? _headHitSound : null) ?? _bodyHitSound).PlayIfSet();
    }

    private void SprayBlood(Damage damage)
    {
        if (_bloodParticle is null)
            return;

        Color color = damage.RemainsColor ?? SprayColor(_characterColor.Color);
        int count = Rng.Range(_bloodParticleCountRange);
        PhysicParticle.DirectionalBlast(_bloodParticle, color, damage.Position.XY(), damage.Normal.XY(), count);
    }

    private void PlayHitEffect(Damage damage)
    {
        if ((damage.IsHeadShot ? _criticalHitFx : _hitFx) is not { } template)
            return;

        ParticleSystem effect = GameObjectPool.GetAtAndReleaseWhenStop(template, damage.Position);
        effect.StartColor = SprayColor(_characterColor.Color).WithAlpha(effect.StartColor.A);
    }

    /// <summary>
    /// What a hit on a character of that colour sprays. A near black is drawn as the drawings' black, since flat squares of
    /// a true black on the steps read as holes in the picture rather than as pieces of a body.
    /// </summary>
    internal static Color SprayColor(Color character) =>
        StairContrast.Distance(character, Color.Black) < StairContrast.Plain ? DrawnBlack.WithAlpha(character.A) : character;

    private void KnockBack()
    {
        // Also on a killing hit: an earlier push would hold the falling body in place.
        _knockBack?.Kill();
        if (_hp.Value <= 0)
            return;

        Vector2 pushedTo = _controller.Position - _controller.Right * KnockBackDistance;
        _knockBack = _controller.Transform.TweenPosition(pushedTo.ToVector3(), 0.1f).Eased(Ease.OutCubic);
    }

    private void ShowNumber(Damage damage)
    {
        if (!_showDamageNumber || _damageNumberPrefab is null)
            return;

        HitDamageNumber number = GameObjectPool.GetAt(_damageNumberPrefab, damage.Position);
        number.SetDirection(Vector3.UnitY);
        number.SetValue((int)damage.Value);
        number.SetCritical(damage.IsHeadShot);
    }

    private void Flash(Damage damage)
    {
        _flash?.Kill();

        // A flash ends opaque, which would bring a dissolved body back.
        if (!_fadeOnDamageTaken || (_hp.Value <= 0 && damage.Type == Damage.DamageType.Dissolve))
            return;

        _flash = new();
        foreach (SpriteRenderer renderer in _renderers)
            _flash.Insert(0, renderer.TweenAlpha(1, 0.2f).From(0.3f));
    }
}
