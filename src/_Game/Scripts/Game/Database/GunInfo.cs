/*
 * Describes one gun to the shop, the menus and the fight, on top of the type, name and unlock
 * condition it inherits. Serialized fields hold the data and read-only properties expose it.
 */
using Game.Combat;
using PlovexTools.AudioManager;
using TarnWick.Engine.Rendering;

namespace Game;

public sealed class GunInfo : ItemInfo<GunType>
{
    /// <summary>
    /// Lazy keeps the first result, so every reader of Prefab shares one template.
    /// </summary>
    [Serialized] internal Lazy<Gun> _prefab = null!;
    [Serialized] internal Sprite _sprite = null!;
    /// <summary>
    /// Left unset, this is Coins, whose value is 0, and not None.
    /// </summary>
    [Serialized] internal GunCategory _category;
    [Serialized] internal AudioData _reloadSound = null!;
    [Serialized] internal float _scaleUI = 1;
    [Serialized] internal GunBalancingInfo _balancingInfo = new();

    /// <summary>The gun's template, built when it is first asked for.</summary>
    public Gun Prefab => _prefab.Value;

    /// <summary>The shop's picture.</summary>
    public Sprite Sprite => _sprite;

    public GunCategory Category => _category;

    public AudioData ReloadSound => _reloadSound;

    /// <summary>The scale of the gun's picture in menus.</summary>
    public float ScaleUI => _scaleUI;

    public GunBalancingInfo BalancingInfo => _balancingInfo;

    public sealed class GunBalancingInfo
    {
        public int BulletDamage;
        public int BulletCount;
        /// <summary>
        /// Computed only in SetInfo: 10 damage and 3 bullets give 30. Assigning another field
        /// directly does not update it.
        /// </summary>
        public int OverallDamage;

        public void SetInfo(int bulletDamage, int bulletCount) =>
            (BulletDamage, BulletCount, OverallDamage) = (bulletDamage, bulletCount, bulletDamage * bulletCount);
    }
}
