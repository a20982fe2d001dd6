using Game;

namespace Playtest;

/// <summary>What to change in the saved profile before the first level is built. Anything left out stays as it is.</summary>
public sealed record Profile
{
    /// <summary>As the player reads it, from 1.</summary>
    public int? Level { get; init; }

    public int? Coins { get; init; }

    /// <summary>Owned and equipped.</summary>
    public GunType? Gun { get; init; }

    /// <summary>Owned and equipped.</summary>
    public OutfitType? Outfit { get; init; }

    /// <summary>Any other change. The saves and the databases have been loaded.</summary>
    public Action<PlayerSave, MetaSave>? Edit { get; init; }

    internal void Apply()
    {
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        meta.NewSaveSetup();
        if (Level is { } level)
            Progression.Level.Set(level - 1, sync: true);
        if (Coins is { } coins)
            player.CoinWallet.Set(coins);
        if (Gun is { } gun)
            meta.GunInventory.Purchase(meta.EquippedGun = gun);
        if (Outfit is { } outfit)
            meta.OutfitInventory.Purchase(meta.EquippedOutfit = outfit);

        Edit?.Invoke(player, meta);
        player.Save();
        meta.Save();
    }
}
