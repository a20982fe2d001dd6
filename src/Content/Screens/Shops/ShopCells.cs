/*
 * Builds the cell templates for the gun shop and the outfit shop. Gun and Outfit each create their
 * own item component with its colours and text animations, then hand it to Build, which lays out
 * the parts both kinds share and fills the component's fields. What differs, the picture, comes in
 * as a callback that Build runs midway, so that it lands between the frame and the name. Both
 * methods use the cell's name label after Build returns, since it does not exist before.
 */
using Game;
using PlovexTools.Menus.Animations;
using Shop;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

internal static class ShopCells
{
    /// <summary>
    /// Three cells and two gaps fill a page exactly: (720 - 24) / 3 = 232 wide and (864 - 24) / 3 =
    /// 280 high.
    /// </summary>
    private const float Width = (ShopPages.Width - 2 * ShopPages.Gap) / 3, Height = (ShopPages.Height - 2 * ShopPages.Gap) / 3;
    private const float Radius = 28;

    public static GunItemUI Gun()
    {
        var cell = new GunItemUI
        {
            _inactiveSkinColor = Color.Black.WithAlpha(0.7f),
            _blackListTextAnim = Shimmer(Color.Hex(0x9D86FF), Color.Hex(0xDDD4FF)),
            _dailyRewardTextAnim = Shimmer(Palette.Orange, Palette.Gold),
        };
        // The callback stores the picture in the cell as it makes it, because the plate exists
        // only inside Build.
        Build(cell, "i", plate => cell._sprite = plate.AddPicture(null, 192, 140).At(0, 34));
        cell._textPlayer = cell._name.AddPlayer(cell._blackListTextAnim);
        return cell;
    }

    public static OutfitItemUI Outfit()
    {
        var cell = new OutfitItemUI { _inactiveSkinColor = Color.Hex(0x020207), _equipOutfitSound = Sounds.Get("zip") };
        Build(cell, "?", plate =>
        {
            cell._characterUI = plate.AddCharacter(122).At(0, 16);
            cell._progressGauge = plate.AddGauge(180, 20, Palette.Gold).At(0, -40);
        });
        Color legendary = ShopUtils.OutfitColor(OutfitCategory.Legendary);
        // Rests on white and swings to the legendary colour, so a stopped label looks like plain
        // text.
        cell._legendaryTextAnimation = cell._name.AddPlayer(Shimmer(Color.White, legendary));
        return cell;
    }

    private static void Build<T>(ShopItemUI<T> cell, string moreInfoSign, Action<Image> addPicture)
        where T : struct, Enum
    {
        Image plate = Groups.Template("Cell", Width, Height).Attach(new Image { Color = Palette.Cell, CornerRadius = Radius });
        cell._inactiveMainColor = Color.Hex(0x8590BA);
        // The selection is a group of its own under the frame and picture, so its half opacity
        // does not fade them.
        cell._bkg = plate.AddGroup("Selection").Attach(new CanvasGroup { Alpha = 0.5f })
            .Attach(new Image { CornerRadius = Radius });
        cell._frame = plate.AddFrame(Color.White, width: 5);
        addPicture(plate);
        cell._name = plate.AddText("", TextStyle.Body with { Size = 26, Wraps = true }).Sized(Width - 32, 70).AtBottom(50);

        RectTransform corner = plate.AddElement("More info", 96, 96).AtTopRight(22, 18).Playing(ShopMotions.Appear);
        cell._moreInfoPanel = corner.GameObject;
        cell._moreInfoBt = corner.AddGroup("Button").AsButton();
        Image disc = cell._moreInfoBt.AddPill(80, 80, Palette.Ink);
        cell._moreInfoFrame = disc.AddFrame(Color.White);
        disc.AddText(moreInfoSign, TextStyle.Body with { Size = 48, AllCaps = false });

        cell._button = plate.AsButton();
        // The cell goes on last, once the fields that Build fills are set.
        plate.Attach(new ShopItemAnimation { _showAnimation = ShopMotions.Appear }).Attach(cell);
    }

    /// <summary>A label that is stopped is left in the first colour.</summary>
    private static AnimationSettings Shimmer(Color rest, Color peak) => Motions.Loop(
        1.6f, Motions.ThereAndBack, new AnimationColorModule { _from = rest, _useInitialColorAsTo = false, _to = peak });
}
