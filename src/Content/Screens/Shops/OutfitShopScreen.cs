/*
 * Builds the outfit shop by giving ShopScreen.Build the shop's panels and a Stage callback. Stage
 * lights the area and sets a piece of furniture on either side, with a list that ties pages to
 * furniture sprites. The stage component also gets the Hop clip, which moves both pieces at once
 * by their paths.
 */
using Game;
using Menus;
using Shop;
using TarnWick.Content.Characters;
using TarnWick.Content.Kit;
using TarnWick.Content.Shops;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;
using UI;

namespace TarnWick.Content.Screens;

/// <summary>The outfit shop: a dressing room, whose furniture hops when a page swaps it.</summary>
public static class OutfitShopScreen
{
    private const string Left = "Left/Furniture", Right = "Right/Furniture";

    private static Clip Hop { get; } = new Clip("furniture hop").Hopping(Left, lean: 4).Hopping(Right, lean: -4);

    public static OutfitShopMenu Build()
    {
        // This runs behind the loading screen. Left to the first opening, building every skin would cost it a frame.
        OutfitCatalogue.Database.GetAllAssets().ForEach(outfit => _ = outfit.Skin);

        var shop = new OutfitShopUI
        {
            _panelPrefab = ShopPages.Open<OutfitPanel>(ShopCells.Outfit()),
            _panelSettings = PageTable.Outfits.Settings(
                ShopUtils.ShopOutfitPanelInfo,
                ShopPages.Locked(new OutfitPanelLocker(), "TO OPEN 9 MORE OUTFITS"),
                index => new OutfitPanelSettings { _index = index }),
        };
        return ShopScreen.Build<OutfitShopMenu, OutfitType>(shop, Stage);
    }

    /// <summary>
    /// The list is filled before the stands are made, since Stand takes its first sprite from it.
    /// An empty decor table would throw there.
    /// </summary>
    private static OutfitShopStage Stage(RectTransform area)
    {
        List<OutfitShopStage.FurnitureSettings> furniture =
        [
            .. PageTable.Outfits.Decor.Select(decor =>
                new OutfitShopStage.FurnitureSettings { Pages = decor.Pages, FurnitureSprite = decor.Picture }),
        ];

        area.AddBeam(ShopScreen.StageHeight, Color.Hex(0xE3F2FF).WithAlpha(0.6f));
        area.AddPool();
        return area.Attach(new OutfitShopStage
        {
            _furnitures = [Stand("Left", -390), Stand("Right", 390)],
            _furnitureSettings = furniture,
            _animation = area.Attach(new ClipPlayer()),
            _lockerAnimationClip = Hop,
            _lockerSound = Sounds.Get("locker"),
        });

        // The outer element holds the place on the floor and the inner one is what the clip moves,
        // so a hop returns to 0 whatever the side.
        Image Stand(string side, float x)
        {
            Image piece = area.AddElement(side, 0, 0).AtBottom(0, x).AddPicture(furniture[0].FurnitureSprite, 247, 351.5f);
            // With the pivot at the bottom edge, the stretch and squash of the hop keep the feet
            // on the floor.
            piece.RectTransform.Pivot = new(0.5f, 0);
            return piece.Named("Furniture");
        }
    }

    /// <summary>
    /// Up 44 by 0.12 and down again by 0.24, then squashed to 0.92 at 0.29 as if by the landing,
    /// and back in shape by 0.42. It returns the clip, so that the two sides can be chained.
    /// </summary>
    private static Clip Hopping(this Clip clip, string path, float lean) => clip
        .Y(path, (0, 0), (0.12f, 44, Ease.OutQuad), (0.24f, 0, Ease.InQuad))
        .Rotation(path, (0, 0), (0.12f, lean), (0.24f, 0))
        .ScaleY(path, (0, 1), (0.08f, 1.05f), (0.24f, 1), (0.29f, 0.92f), (0.42f, 1, Ease.OutBack));
}
