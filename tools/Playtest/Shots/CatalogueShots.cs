/*
 * Lays out four sheets in turn: guns, outfits, enemies and props. For each, TakeSheet makes a
 * ContactSheet, asks it for a cell per item, and lets the given callback put the item on the floor
 * point that AddCell returns. The callbacks build real objects from the catalogues, which stay in
 * the scene after the picture is taken.
 */
using Game;
using PlovexTools.Menus;
using Shop;
using TarnWick.Content.Characters;
using TarnWick.Content.Guns;
using TarnWick.Content.Level;
using TarnWick.Engine.Rendering;

namespace Playtest;

/// <summary>Contact sheets of the real templates. A row of guns or outfits is a page of its shop.</summary>
internal sealed class CatalogueShots : ShotSeries
{
    protected override void Take()
    {
        MenuManager.Instance!.HideAllMenusImmediately();
        Host.PictureScale = 1;

        List<GunInfo> guns = [.. ShopUtils.ShopGunPanelInfo.SelectMany(page => page).Select(GunCatalogue.Database.Get)];
        TakeSheet("guns", guns, columns: 9, cell: new(3.7f, 4.6f), gun => (gun.Name, $"{gun.Type}"), (gun, feet) =>
        {
            AddPlayer(feet - new Vector2(0.5f, 0), gun.Type, OutfitType.Classic);
            // The sprite's centre is scaled like the sprite before it is taken off, so the middle
            // of the gun hangs 2.85 above the floor wherever its pivot lies. A new scale must be
            // changed in both places.
            AddPicture(gun.Sprite, feet + new Vector2(0, 2.85f) - gun.Sprite.Bounds.Center * 1.25f, scale: 1.25f);
        });

        List<OutfitInfo> outfits =
            [.. ShopUtils.ShopOutfitPanelInfo.SelectMany(page => page).Select(OutfitCatalogue.Database.Get)];
        TakeSheet("outfits", outfits, columns: 9, cell: new(3.7f, 3.9f), outfit => (outfit.Name, $"{outfit.Type}"),
            (outfit, feet) => AddPlayer(feet, GunType.Silencer, outfit.Type));

        List<EnemyInfo> enemies = [.. EnemyCatalogue.Normals.GetAllAssets(), .. EnemyCatalogue.Bosses.GetAllAssets()];
        TakeSheet("enemies", enemies, columns: 11, cell: new(4.6f, 5.4f), enemy => (enemy.Name, $"{enemy.Type}"), AddEnemy);

        List<Sprite> props = [.. Props.Themes.SelectMany(theme => theme.Library.GetAll()).Select(prop => prop.Sprite!)];
        // The name needs at least three parts between slashes: "a/b/c" gives the title c and the
        // key b. The position takes off the sprite's middle in X and its lowest edge in Y, so each
        // prop stands centred on the floor.
        TakeSheet("props", props, columns: 8, cell: new(3.9f, 4.6f), prop => (prop.Name.Split('/')[2], prop.Name.Split('/')[1]),
            (prop, feet) => AddPicture(prop, feet - new Vector2(prop.Bounds.Center.X, prop.Bounds.Min.Y), scale: 1));
    }

    private static void AddPlayer(Vector2 feet, GunType gun, OutfitType outfit)
    {
        Player player = PlayerTemplate.Player.Clone();
        player.ChangeGun(GunCatalogue.Database.Get(gun).Prefab);
        player.ChangeSkin(OutfitCatalogue.Database.Get(outfit).Skin);
        player.Controller.Warp(feet);
    }

    private static void AddEnemy(EnemyInfo record, Vector2 feet)
    {
        Enemy enemy = record.Prefab.Clone();
        enemy.Controller.Warp(feet - new Vector2(0.3f, 0));
        // Bosses keep the colours of their template; the others get their body colour here.
        if (!enemy.IsBoss())
            enemy.GetComponentInChildren<CharacterSkin>()!.Body.Color = EnemyUtils.GetNormalColor();
    }

    private static void AddPicture(Sprite sprite, Vector2 pivot, float scale)
    {
        var picture = new GameObject(sprite.Name);
        (picture.Transform.Position, picture.Transform.LocalScale) = (pivot.ToVector3(), new(scale));
        picture.Add(new SpriteRenderer { Sprite = sprite });
    }

    private void TakeSheet<T>(
        string name, List<T> items, int columns, Vector2 cell, Func<T, (string, string)> label, Action<T, Vector2> place)
    {
        // The page sets both the place and the camera order: page 0 starts at X 100 with order
        // 100, page 1 at X 200 with order 101. A sheet must therefore be narrower than 100 units,
        // and needs a higher page than the one before to be drawn over it.
        var sheet = new ContactSheet(page: Count, items.Count, columns, cell);
        foreach ((int index, T item) in items.Index())
            place(item, sheet.AddCell(index, label(item)));
        Snap(name, after: 0.1f);
    }
}
