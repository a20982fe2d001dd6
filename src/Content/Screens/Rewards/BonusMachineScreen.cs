/*
 * Builds the bonus machine popup: a cabinet with a lever, a ring of chasing bulbs and four
 * windows, and the buttons below it. The menu receives three slot templates, for coins, a gun and
 * an outfit, and a parent that arranges their copies in the windows. CoinSlot and PrizeSlot both
 * start from Slot, which makes the common frame, and GunSlot and OutfitSlot add their picture to a
 * PrizeSlot. Clips find their targets by object name, so a rename here must be made in the clip as
 * well.
 */
using Game;
using Menus;
using PlovexTools.AudioManager;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;
using UI;

namespace TarnWick.Content.Screens;

/// <summary>A fairground cabinet. Positions on it are measured from the middle of its four windows.</summary>
public static class BonusMachineScreen
{
    /// <summary>
    /// Windows 300 wide with centres 172 off the middle stand 344 apart, which leaves a bar of 44
    /// between them.
    /// </summary>
    private const float Window = 300, WindowOffset = 172;
    /// <summary>
    /// Half the side of the square the bulbs stand on. The windows reach 172 + 150 = 322 from the
    /// middle, so the bulbs clear them by 64.
    /// </summary>
    private const float BulbRing = 386;
    /// <summary>
    /// Four sides of bulbs must divide evenly by the phases, or the pattern breaks where the ring
    /// closes. Here 36 bulbs make 12 for each of 3 phases.
    /// </summary>
    private const int BulbsPerSide = 9, BulbPhases = 3;

    public static BlackListRewardMenu Build()
    {
        (BlackListRewardMenu menu, RectTransform page) =
            ScreenRoot.Page<BlackListRewardMenu>(ScreenOrder.Popup, Entrance.Pop, backdrop: Palette.Ink);

        // Still, since turning a picture of this size takes the CPU most of a frame.
        page.AddIcon(Art.Get("Kit/Rays"), 2300, Palette.Violet.WithAlpha(0.7f)).At(0, 60);

        RectTransform machine = page.AddElement("Machine", 0, 0).At(0, 60);
        // The lever is added before the cabinet's picture, so that the cabinet covers its inner
        // end.
        ClipPlayer lever = AddLever(machine);
        machine.AddPicture(Art.Get("Rewards/Machine"), 900, 1400).At(0, 100);
        machine.AddText("BONUS", TextStyle.Banner with { Size = 150 }, Palette.Gold).Sized(640, 190).At(0, 565);
        machine.AddIcon(Icons.Star, 110, Palette.Gold).At(0, 735).Playing(Motions.Throb);
        AddBulbs(machine);

        // Anticlockwise, since the light runs backwards through the slots.
        Arrangement.Place[] ring =
        [
            new(-WindowOffset, WindowOffset), new(-WindowOffset, -WindowOffset),
            new(WindowOffset, -WindowOffset), new(WindowOffset, WindowOffset),
        ];
        menu.parent = machine.AddElement("Slots", 0, 0).Attach(new Arrangement { Patterns = [new(ring)] }).RectTransform;
        menu._currencySlot = CoinSlot();
        menu._gunSlot = GunSlot();
        menu._outfitSlot = OutfitSlot();

        // This button and the next one stand in almost the same place, 20 apart and both 170 high,
        // so they overlap if they are shown together.
        menu._continueBt = page.AddButton("CONTINUE", Palette.Go, 680, 170).AtBottom(250).Inviting();
        menu._spinAgainBt = page.AddVideoButton("SPIN AGAIN", 680, 170).AtBottom(270);
        menu._spinAgainBt.Attach(new RewardedAvailability { _availability = menu._spinAgainBt.AddAvailability(breathes: true) });
        menu._spinAgainBt.Face().Color = Palette.Orange;
        menu._noThanksBt = page.AddTextButton("NO THANKS").AtBottom(110);
        menu._flashAnimation = page.AddFlash(strength: 0.6f);

        // The player is passed through Bind as an argument because a static lambda can't capture
        // it. The lever and its sound are both bound to the same spin event.
        menu._onSpin.Bind(lever, static player => player.Play(Pull));
        menu._onSpin.Bind(Sounds.Get("lever"), static sound => AudioManager.Play(sound));
        menu._showSound = Sounds.Get("machine-open");
        menu._slotShowSound = Sounds.Get("machine-slot");
        menu._selectSound = Sounds.Get("draw-step");
        menu._startSpinSound = Sounds.Get("machine-spin");
        return menu;
    }

    /// <summary>Seen from the front, the arm swings down towards the player.</summary>
    private static Clip Pull => field ??= new Clip("pull")
        .ScaleY("Arm", (0, 1), (0.14f, -0.8f, Ease.InQuad), (0.22f, -0.8f), (0.65f, 1, Ease.OutBack))
        .Y("Knob", (0, 260), (0.14f, -208, Ease.InQuad), (0.22f, -208), (0.65f, 260, Ease.OutBack))
        .Scale("Knob", (0, 1), (0.1f, 1.3f), (0.22f, 1.1f), (0.34f, 1.3f), (0.6f, 1));

    /// <summary>
    /// Made on first use and then shared by the slot templates. The panel ends at its resting scale
    /// and angle, but the shine ends at full size and stays out after the bump.
    /// </summary>
    private static Clip Bump => field ??= new Clip("bump")
        .Scale("Main", (0, 1), (0.12f, 1.3f, Ease.OutQuad), (0.3f, 0.95f), (0.45f, 1.04f), (0.6f, 1))
        .Rotation("Main", (0, 0), (0.1f, 6), (0.25f, -5), (0.4f, 2), (0.55f, 0))
        .Scale("Main/Shine", (0, 0), (0.3f, 1, Ease.OutQuad));

    /// <summary>
    /// The arm is an empty pivot, so scaling it by -0.8 in Pull flips the pill about that point:
    /// its tip goes from 125 + 135 = 260 to -208. The knob is a sibling that moves between the same
    /// two heights. As a child of the arm it would be squashed with it.
    /// </summary>
    private static ClipPlayer AddLever(Component machine)
    {
        RectTransform lever = machine.AddElement("Lever", 0, 0).At(486, -60);
        lever.AddPanel(100, 150, Color.Hex(0xDE9F14), radius: 28).At(-22, 0);
        lever.AddElement("Arm", 0, 0).AddPill(26, 270, Palette.Muted).At(0, 125);
        Image knob = lever.AddPill(84, 84, Palette.Danger).Named("Knob").At(0, 260);
        knob.AddPill(26, 26, Color.White.WithAlpha(0.55f)).At(-14, 16);
        return lever.Attach(new ClipPlayer());
    }

    /// <summary>Every third bulb is lit, and the lit ones chase round the windows.</summary>
    private static void AddBulbs(Component machine)
    {
        const float Step = 0.16f;
        RectTransform bulbs = machine.AddElement("Bulbs", 0, 0);
        var chase = new Clip("chase").Looping();
        for (int phase = 0; phase < BulbPhases; phase++)
        {
            // The dim bulbs stay on underneath. A phase's lit bulbs share one parent, so a single
            // track switches all twelve, and the phase number keeps the names apart for the clip.
            RectTransform unlit = bulbs.AddElement("Unlit", 0, 0), lit = bulbs.AddElement($"Lit {phase}", 0, 0);
            for (int i = phase; i < 4 * BulbsPerSide; i += BulbPhases)
            {
                // Runs from -1 to 7/9 along a side and stops short of the corner, which is the
                // next side's first bulb. This way no corner gets two.
                float along = 2f * (i % BulbsPerSide) / BulbsPerSide - 1;
                // The whole-number division gives the side, 0 to 3, and each side is the top one
                // turned by a further quarter. Bulb 10 is the second on side 1: (-0.78, 1) turns
                // into (1, 0.78), which lands at about (386, 300).
                Vector2 place = new Vector2(along, 1).Rotated(-90 * (i / BulbsPerSide)) * BulbRing;
                unlit.AddPill(30, 30, Color.Hex(0xB9801A)).At(place.X, place.Y);
                lit.AddGlow(96, Palette.Gold).At(place.X, place.Y).AddPill(32, 32, Color.Hex(0xFFF6C4));
            }

            // One beat more than there are phases: the last repeats the first, so the loop closes
            // without a jump and lasts 3 * 0.16 = 0.48 seconds. Phase 1 gets the keys off, on,
            // off, off.
            IEnumerable<int> beats = Enumerable.Range(0, BulbPhases + 1);
            chase.Active(lit.Name, [.. beats.Select(beat => new Key<bool>(beat * Step, beat % BulbPhases == phase))]);
        }

        bulbs.Attach(new ClipPlayer { DefaultClip = chase });
    }

    /// <summary>
    /// The prize is a fixed picture of coins, so unlike the gun and outfit slots this one gives the
    /// component no picture or character to fill.
    /// </summary>
    private static RewardSlotItemUI CoinSlot()
    {
        RewardSlotItemUI slot = Slot("Coins", Palette.Blue, TextStyle.Title with { Size = 68, Color = Palette.Gold });
        slot._main.AddPicture(Art.Get("Rewards/CoinPile"), 210, 150).At(0, 42);
        slot._winSound = Sounds.Get("reward");
        slot._winFx = slot.AddForeground().AddCoinFountain(36);
        return slot;
    }

    private static RewardSlotItemUI GunSlot()
    {
        RewardSlotItemUI slot = PrizeSlot("Gun", Palette.Orange);
        slot._icon = slot._main.AddPicture(null, 256, 150).At(0, 36).Turned(12);
        return slot;
    }

    private static RewardSlotItemUI OutfitSlot()
    {
        RewardSlotItemUI slot = PrizeSlot("Outfit", Palette.Go);
        slot._characterUI = slot._main.AddCharacter(height: 148).At(0, 14);
        return slot;
    }

    /// <summary>
    /// The part that the gun and the outfit share: a smaller caption, the jackpot sound and
    /// confetti in place of coins.
    /// </summary>
    private static RewardSlotItemUI PrizeSlot(string name, Color color)
    {
        RewardSlotItemUI slot = Slot(name, color, TextStyle.Body with { Size = 36 });
        slot._winSound = Sounds.Get("jackpot");
        slot._winFx = slot.AddForeground().AddConfetti(90);
        return slot;
    }

    private static RewardSlotItemUI Slot(string name, Color color, TextStyle caption)
    {
        RectTransform root = Groups.Template(name, Window, Window);
        Image selector = root.AddPanel(Window - 10, Window - 10, Palette.Gold, radius: 44).Named("Selector");
        Image taken = root.AddTick(150).Hidden();

        const float Side = Window - 8;
        Image main = root.AddPanel(Side, Side, Color.Lerp(Palette.Panel, color, 0.3f)).Named("Main").Playing(Motions.PopIn);
        main.AddGlow(Side, color.WithAlpha(0.8f)).At(0, 10);
        // Starts at nothing and so can't be seen until Bump scales it up by the path Main/Shine.
        main.AddRays(Side).Named("Shine").LocalScale = Vector3.Zero;
        main.AddFrame(color);

        // The clip player sits on the root because the paths in Bump start at its child Main.
        return root.Attach(new RewardSlotItemUI
        {
            _selector = selector.RectTransform,
            _validatedMark = taken,
            _main = main.RectTransform,
            _name = main.AddText("", caption).AtBottom(54),
            _anim = root.Attach(new ClipPlayer()),
            _bumpAnimation = Bump,
        });
    }
}
