/*
 * Gives other code one place to reach the player's controller, gun game, shooter and input, and to
 * change the player's look, armor and coins. Suitup reads the equipped gun and outfit from the
 * meta save and hands them to ChangeGun and ChangeSkin; called directly, those two change what is
 * worn without touching the save. Coins go to the player save instead, which CollectCoint writes
 * itself.
 */
using Game.Combat;
using Game.Movement;
using PlovexTools.AudioManager;
using TarnWick.Engine.Rendering;

namespace Game;

public sealed class Player : Component, IHaveHp, ICharacterColor
{
    [Serialized] internal CharacterController _controller = null!;
    [Serialized] internal GunTapTimingGame _gunGame = null!;
    [Serialized] internal GunShooter _gunShooter = null!;
    [Serialized] internal ShootInput _shootInput = null!;
    [Serialized] internal AudioData? _niceJobSound;
    [Serialized] internal ParticleSystem? _niceJobBurst;

    public event Action? CoinCollected;

    public CharacterController Controller => _controller;

    public GunTapTimingGame GunGame => _gunGame;

    public GunShooter GunShooter => _gunShooter;

    public ShootInput ShootInput => _shootInput;

    public StatPoolValue Hp { get; } = new(1);

    /// <summary>Always gold, whatever is written.</summary>
    public Color Color
    {
        get => Color.Hex(0xF4CB25);
        set { }
    }

    /// <summary>
    /// False both without an Armor component and with one that is off.
    /// </summary>
    public bool HasArmor => GetComponent<Armor>() is { IsOn: true };

    /// <summary>Puts on the gun and the outfit that the profile has equipped.</summary>
    public void Suitup()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        ChangeGun(Game.Settings.GunDatabase.Get(meta.EquippedGun).Prefab);
        ChangeSkin(Game.Settings.OutfitDatabase.Get(meta.EquippedOutfit).Skin);
    }

    public void ChangeGun(Gun template) => _gunShooter.Require<GunEquipment>().Equip(template);

    public void ChangeSkin(CharacterSkin template)
    {
        CharacterSkin? worn = GetComponentInChildren<CharacterSkin>();
        // Read before the old skin goes, so that the new one takes its place in the hierarchy.
        // With no skin worn, the gun game's transform is the parent.
        Transform parent = worn?.Transform.Parent ?? _gunGame.Transform;

        // Switched off now, or a second change in this frame would find it again.
        worn?.GameObject.SetActive(false);
        worn?.GameObject.Destroy();
        template.Clone(parent).Transform.LocalPosition = Vector3.Zero;
    }

    public void RefreshArmor() => GetComponent<Armor>()?.Equip();

    /// <summary>The cheer at the top of a won level.</summary>
    public void NiceJob()
    {
        _niceJobSound.PlayIfSet();
        _niceJobBurst?.Play();
    }

    public void CollectCoint(int count, CurrencyData.EconomyLocation location)
    {
        PlayerSave save = SaveMaster.GetSave<PlayerSave>();
        save.CoinWallet.GainCurrency(count, location: location);
        save.Save();
        // Raised after the wallet has changed and been saved, so a listener that reads the balance
        // gets the new one.
        CoinCollected?.Invoke();
    }

    /// <summary>
    /// Runs at each enable, not just the first, so a player switched off and on again has its hit
    /// point back.
    /// </summary>
    protected override void OnEnable() => Hp.Refill(1);
}
