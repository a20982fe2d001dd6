/*
 * Builds the home page: logo, score, the tap prompt, three small buttons down the left edge and a
 * row of three tiles along the bottom. The buttons and tiles share one group, handed to the menu
 * as its button panel, so they can be switched together while the logo and texts stay. Build first
 * makes the tiles through AddTile, then returns to their faces to add a picture or, through
 * AddModel, a dressed character.
 */
using Game;
using Game.UI;
using Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using TarnWick.Content.Characters;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>Only its buttons catch a finger: a tap anywhere else starts the level.</summary>
public static class HomeScreen
{
    private const float TileWidth = 310, TileHeight = 300, PictureY = 48;

    /// <summary>Slight enough that two tiles side by side never touch.</summary>
    private static readonly AnimationSettings Beckon =
        Motions.Loop(1.8f, Motions.Wiggle._curve, new AnimationSpinModule { _to = 3.5f });

    public static HomeMenu Build()
    {
        (HomeMenu menu, RectTransform page) = ScreenRoot.Page<HomeMenu>(ScreenOrder.Home);
        page.AddLogo().AtTop(440);
        menu._scoreText = page.AddText("", TextStyle.Heading, Palette.Ice).AtTop(690);
        menu._tapToStart = page.AddText("TAP TO START", TextStyle.Title).AtTop(930).Playing(Motions.Breathe).GameObject;

        RectTransform buttons = page.AddGroup("Buttons");
        menu._buttonPanel = buttons.GameObject;
        menu._settingsBt = buttons.AddIconButton(Icons.Gear, size: 110).AtTopLeft(92, 92);
        menu._leaderBoardBt = buttons.AddIconButton(Icons.Trophy, size: 110).AtTopLeft(92, 224);
        menu._shareBt = buttons.AddIconButton(Icons.Share, size: 110).AtTopLeft(92, 356);

        menu._blackListBt = AddTile(buttons, "BLACK LIST", Palette.Violet, HomeButton.Type.BlackList, column: -1);
        menu._gunStoreBt = AddTile(buttons, "GUNS", Palette.Orange, HomeButton.Type.GunShop, column: 0);
        menu._outfitStoreBt = AddTile(buttons, "OUTFITS", Palette.Go, HomeButton.Type.OutfitShop, column: 1);

        // The skin is looked up on the boss prefab itself or below it. The prefab must carry a
        // CharacterSkin, since the exclamation mark silences the compiler and checks nothing at
        // run time.
        Enemy boss = EnemyCatalogue.Bosses.Get(EnemyType.Boss20000).Prefab;
        AddModel(menu._blackListBt, boss.GetComponentInChildren<CharacterSkin>()!);
        menu._gunStoreBt.MenuButton.Face().AddPicture(Art.Get("Guns/Ak47"), 250, 130).At(0, PictureY + 6).Turned(16);
        AddModel(menu._outfitStoreBt, OutfitCatalogue.Database.Get(OutfitType.Pirate).Skin);
        return menu;
    }

    /// <summary>
    /// Column counts tiles from the middle of the screen: -1, 0 and 1 give x = -334, 0 and 334,
    /// which leaves 24 between tiles 310 wide. The caption also becomes the object's name.
    /// </summary>
    private static HomeButton AddTile(Component parent, string caption, Color color, HomeButton.Type type, int column)
    {
        MenuButton button = parent.AddButton(text: null, color, TileWidth, TileHeight).Named(caption);
        button.AtBottom(210, x: column * (TileWidth + 24));
        Image face = button.Face();
        face.AddGlow(250, Color.White.WithAlpha(0.4f)).At(0, PictureY);
        face.AddText(caption, TextStyle.Body).AtBottom(88);
        return button.Attach(new HomeButton
        {
            _type = type,
            _gauge = face.AddGauge(230, 20, Color.White).AtBottom(44),
            _availableAnimation = Beckon,
        });
    }

    /// <summary>
    /// Create comes before FitToBox, so that the fit is worked out with the skin already in place.
    /// The tile must have its HomeButton attached, because the face is reached through it.
    /// </summary>
    private static void AddModel(HomeButton tile, CharacterSkin skin)
    {
        CharacterUI model = tile.MenuButton.Face().AddCharacter(height: 124).At(0, PictureY - 12);
        model.Create(skin);
        model.FitToBox();
    }
}
