using Game;
using Shop;
using TarnWick.Content.Tables;
using Gun = Game.Combat.Gun;

namespace TarnWick.Content.Guns;

/// <summary>Every gun, from guns.json. A template is built when it is first asked for.</summary>
public static class GunCatalogue
{
    private const string EnemyEntry = "Enemy";

    private static readonly Dictionary<GunType, Gun> BossGuns = [];

    public static GunDatabase Database => field ??= new()
    {
        Name = "Guns",
        _assets = [.. Enum.GetValues<GunType>().Select(Record)],
    };

    public static Gun EnemyPistol => field ??= GunTemplate.Build(GunType.Silencer, Designs[EnemyEntry].ForEnemy());

    internal static Table<GunDesign> Designs =>
        field ??= Table.Load<GunRow>("Guns/guns.json").Build((name, row) => new GunDesign(name, row));

    /// <summary>Looks and sounds like the player's gun of that type, but fires one bullet that always finds its mark.</summary>
    public static Gun ForBoss(GunType type)
    {
        if (!BossGuns.TryGetValue(type, out Gun? gun))
            BossGuns[type] = gun = GunTemplate.Build(type, Designs[$"{type}"].ForEnemy());
        return gun;
    }

    private static GunInfo Record(GunType type)
    {
        GunDesign design = Designs[$"{type}"];
        GunRow row = design.Row;
        var record = new GunInfo
        {
            _type = type,
            _name = row.Name,
            _description = row.Description,
            _prefab = new(() => GunTemplate.Build(type, design)),
            _sprite = design.Sprite,
            _category = row.Category,
            _shopColor = ShopUtils.GunColor(row.Category),
            _reloadSound = design.Reload,

            // Menus fit each picture to its box, where a pistol would otherwise be as long as a rifle.
            _scaleUI = Maths.Lerp(0.72f, 1, Maths.InverseLerp(1, 1.9f, design.Sprite.Bounds.Width)),
            _conditions = row.Category switch
            {
                GunCategory.BlackList => UnlockCondition.BlackList,
                GunCategory.DailReward => UnlockCondition.DailyReward,
                _ => UnlockCondition.Money,
            },
        };
        record.BalancingInfo.SetInfo(row.Damage, row.Bullets);
        return record;
    }
}
