using Game.Combat;
using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>Shows another picture of the gun for a moment after the trigger is pulled.</summary>
public sealed class SwitchSkinOnGunFire : GunAttachment
{
    [Serialized] internal SpriteRenderer _spriteRenderer = null!;
    [Serialized] internal Sprite _fireSprite = null!;
    [Serialized] internal float _resetDelay = 0.5f;

    private Sprite? _defaultSprite;

    protected override void OnWake()
    {
        base.OnWake();
        _defaultSprite = _spriteRenderer.Sprite;
    }

    protected override void OnShootPatternStart()
    {
        _spriteRenderer.Sprite = _fireSprite;
        this.Delay(_resetDelay, () => _spriteRenderer.Sprite = _defaultSprite);
    }
}
