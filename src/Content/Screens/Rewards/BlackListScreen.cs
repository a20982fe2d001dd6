/*
 * Builds the full-screen page of wanted posters, with its claim and back buttons. Build hands the
 * menu a poster template made by Poster and an empty parent whose Arrangement holds the layouts
 * for the copies. Names, portraits and the paper's sprite are left blank in the template, for the
 * poster's own component to fill.
 */
using Game.UI;
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>Wanted posters, pinned to a wall.</summary>
public static class BlackListScreen
{
    private const float PosterWidth = 400, PosterHeight = 460;

    private static readonly Color PosterInk = Color.Hex(0x5A3A26);

    public static BlackListMenu Build()
    {
        (BlackListMenu menu, RectTransform page) =
            ScreenRoot.Page<BlackListMenu>(ScreenOrder.Page, Entrance.FromBottom, backdrop: Palette.Ink);
        page.AddPicture(Art.Get("Rewards/Wall"), ScreenRoot.Width, ScreenRoot.Height);
        page.AddGlow(1500, Palette.Violet.WithAlpha(0.35f));
        page.AddText("BLACK LIST", TextStyle.Title).Sized(400, 100).AtTop(92);
        menu._listText = page.AddText("", TextStyle.Heading, Palette.Gold).AtTop(190);

        // There is one pattern for each count from one to five, and each place gives x, y and a
        // slight tilt. The scale falls as posters are added: one alone is drawn at 640 by 736,
        // while five, in three rows, come down to 384 by about 442. A sixth poster would need a
        // pattern of its own.
        menu._listParent = page.AddElement("Posters", 0, 0).Attach(new Arrangement
        {
            Patterns =
            [
                new([new(0, 0, 2)], Scale: 1.6f),
                new([new(-255, 0, 2), new(255, 0, -2)], Scale: 1.2f),
                new([new(-255, 330, 3), new(255, 310, -2), new(0, -310, 2)], Scale: 1.2f),
                new([new(-255, 330, 3), new(255, 310, -2), new(-255, -300, -2), new(255, -320, 2)], Scale: 1.2f),
                new([new(-250, 465, 3), new(250, 460, -2), new(-230, 0, -2), new(230, -5, 2), new(0, -465, -1)], Scale: 0.96f),
            ],
        }).Transform;
        menu._itemPrefab = Poster();

        menu._claimRewardBt = page.AddButton("CLAIM REWARD", Palette.Go, 760, 160, Icons.Gift).Named("Claim").AtBottom(140);
        menu._claimAvailable = menu._claimRewardBt.AddAvailability(breathes: true);
        menu._closeBt = page.AddBackButton();
        return menu.WithSounds("poster", "close");
    }

    /// <summary>
    /// The pop-in plays on the paper and not on the root, so it leaves the root's own position,
    /// tilt and scale alone. The paper starts without a sprite, as the component holds both the
    /// whole and the torn one.
    /// </summary>
    private static BlackListItemUI Poster()
    {
        RectTransform root = Groups.Template("Poster", PosterWidth, PosterHeight);
        Image paper = root.AddPicture(null, PosterWidth, PosterHeight).Playing(Motions.PopIn);
        paper.AddText("WANTED", TextStyle.Heading with { Size = 62 }, PosterInk).AtTop(68).Shadow = Color.Clear;
        CharacterUI boss = paper.AddCharacter(height: 118).At(0, -34);

        // The stamp is a child of the cross, so switching the cross on or off takes the stamp with
        // it. Both are added after the character and therefore lie over it.
        Image cross = paper.AddPicture(Art.Get("Rewards/CrossedOut"), 270, 240).At(0, -6);
        Image stamp = cross.AddPanel(250, 62, Palette.Danger, radius: 12).At(0, -60).Turned(8);
        stamp.AddFrame(Color.White, width: 4);
        stamp.AddText("DEFEATED", TextStyle.Body with { Size = 36 });

        return root.Attach(new BlackListItemUI
        {
            _panel = paper,
            _notdefeatedSprite = Art.Get("Rewards/Poster"),
            _defeatedSprite = Art.Get("Rewards/PosterTorn"),
            _characterUI = boss,
            _killedOverlay = cross,
            _textName = paper.AddText("", TextStyle.Body with { Size = 36 }).Sized(330, 56).AtBottom(60),
        });
    }
}
