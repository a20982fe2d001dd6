/*
 * Builds the daily reward popup: a card with a gift on its top edge, a column for the days and a
 * continue button below its bottom edge. Build gives the menu the column and a row template from
 * Day. The row's states are separate objects laid over each other, which its DailyRewardItem can
 * switch or colour.
 */
using Game;
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class DailyRewardScreen
{
    private const float DayWidth = 780, DayHeight = 160;

    public static DailyRewardMenu Build()
    {
        (DailyRewardMenu menu, Card card) = ScreenRoot.Popup<DailyRewardMenu>("DAILY REWARD", 1220, Palette.Orange);
        card.At(0, 30);
        card.AddIcon(Icons.Gift, 170).AtTop(-62).Playing(Motions.Wiggle);
        card.AddText("COME BACK EVERY DAY FOR MORE", TextStyle.Note).AtBottom(72);
        menu._parent = card.AddColumn(spacing: 22).AtTop(640).Transform;
        menu._itemPrefab = Day();
        menu._continueBt = card.AddButton("CONTINUE", Palette.Go, 620, 160).AtBottom(-150).Inviting();
        return menu;
    }

    private static DailyRewardItem Day()
    {
        RectTransform root = Groups.Template("Day", DayWidth, DayHeight);
        Image cell = root.AddPanel(DayWidth, DayHeight, Palette.Cell);
        // As large as the cell and added before the frame and the texts, so it can change the
        // row's colour without covering them.
        Image claimed = cell.AddPanel(DayWidth, DayHeight, Color.Hex(0x22714A));
        Image frame = cell.AddFrame(Color.White);
        cell.AddText("DAY", TextStyle.Caption, Palette.Muted).Sized(120, 40).AtLeft(96, y: 42);
        Label day = cell.AddText("", TextStyle.Title).Sized(120, 96).AtLeft(96, y: -18);

        // The clock and the tick made below are both 96 wide and centred 92 from the right edge,
        // so they share one spot.
        Image clock = cell.AddPill(96, 96, Palette.Panel).AtRight(92);
        clock.AddIcon(Art.Get("Rewards/ClockHands"), 96, Palette.Muted);

        return root.Attach(new DailyRewardItem
        {
            _bkg = claimed,
            _frame = frame,
            _day = day,
            _reward = cell.AddText("", TextStyle.Title, Palette.Gold).Sized(360, 130).AsCoins(),
            _rewardIcon = cell.AddPicture(null, 340, 124),
            _clock = clock.GameObject,
            _clockFrame = clock.AddFrame(Color.White, width: 8),
            _validated = cell.AddTick(96).AtRight(92),
            _baseColor = Palette.Slate,
            _specialColor = Palette.Gold,
            _unlockedAnimation = cell.AddPlayer(Motions.Bump),
            _unlockFx = root.AddForeground().AddCoinFountain(20),
            _coinSound = Sounds.Get("reward"),
        });
    }
}
