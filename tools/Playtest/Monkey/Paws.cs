/*
 * Plays random mischief on the game through touches, window state, frame length and clock. Meddle
 * draws one deed by weight, runs it and lets some frames pass. The deeds aim with AnyPoint,
 * AnyButton or ButtonOrGround, and AnyButton keeps its counts in the diary, so they carry over to
 * later starts. Chance comes from the one Random passed in, so adding or reordering a draw changes
 * what follows for a given seed.
 */
using TarnWick.Engine.UI;

namespace Playtest;

/// <summary>Everything that a careless player, or the desktop, can do to the game.</summary>
internal sealed class Paws(HeadlessHost host, Diary diary, Random random)
{
    /// <summary>Does one thing, which takes a second or two at most, and leaves no finger down.</summary>
    public void Meddle()
    {
        (int Weight, Action Deed)[] deeds =
        [
            (40, TapButton),
            (12, TapAnywhere),
            (8, TapAgainAndAgain),
            (6, TapOneThenAnother),
            (6, TapWithTwoFingers),
            (3, HoldWhileTapping),
            (8, Swipe),
            (4, DragAway),
            (3, LoseFocus),
            (2, Stutter),
            (1, JumpClock),
        ];

        // The weights add up to 93, so the lot is 0 to 92. They are subtracted in turn until it
        // falls below zero: 45 less 40 leaves 5, less 12 gives -7, which picks TapAnywhere.
        int lot = random.Next(deeds.Sum(deed => deed.Weight));
        Action chosen = deeds.First(deed => (lot -= deed.Weight) < 0).Deed;
        Logger.Info($"[Monkey] {chosen.Method.Name} in frame {Time.Frame}");
        chosen();
        host.Step(random.Next(random.Next(3) == 0 ? 60 : 15));
    }

    /// <summary>Now and then on the bars of a wide window.</summary>
    private Vector2 AnyPoint() => new(
        random.Next(8) == 0 ? random.Next(-Screen.Width, 2 * Screen.Width) : random.Next(Screen.Width),
        random.Next(Screen.Height));

    /// <summary>Prefers the buttons that it has pressed least, which leads it to the far screens.</summary>
    private Vector2 AnyButton()
    {
        // MinBy returns null when no button is within reach.
        if (GameDriver.ReachableButtons().MinBy(Staleness) is not { } button)
            return AnyPoint();

        // Counted when chosen, so a drag that starts on the button counts as well as a tap.
        diary.Presses[KeyOf(button)] = diary.Presses.GetValueOrDefault(KeyOf(button)) + 1;
        Logger.Info($"[Monkey]   at {KeyOf(button)}");
        return button.Require<RectTransform>().ScreenRect.Center;

        // The lowest value wins. A button never pressed draws from 0 to 1 and one pressed nine
        // times from 0 to 10, so the worn one still wins about one time in twenty.
        float Staleness(Button candidate) => (diary.Presses.GetValueOrDefault(KeyOf(candidate)) + 1) * random.NextSingle();

        // Buttons of the same name on canvases of the same name share one count.
        static string KeyOf(Button candidate) => $"{candidate.GetComponentInParent<Canvas>()?.Name}/{candidate.Name}";
    }

    private Vector2 ButtonOrGround() => random.Next(3) == 0 ? GameDriver.OpenGround : AnyButton();

    private void TapButton() => host.Tap(AnyButton());

    private void TapAnywhere() => host.Tap(AnyPoint());

    private void DragAway() => host.Drag(AnyButton(), AnyPoint(), frames: random.Next(1, 40));

    private void TapAgainAndAgain()
    {
        // One point serves for all the taps, so the later ones meet whatever the first has brought
        // up.
        Vector2 point = ButtonOrGround();
        for (int taps = random.Next(2, 5); taps > 0; taps--)
        {
            host.Tap(point);
            host.Step(random.Next(8));
        }
    }

    /// <summary>The second place is chosen before the first tap has changed the screen.</summary>
    private void TapOneThenAnother()
    {
        (Vector2 first, Vector2 second) = (ButtonOrGround(), ButtonOrGround());
        host.Tap(first);
        host.Step(random.Next(6));
        host.Tap(second);
    }

    private void TapWithTwoFingers()
    {
        (Vector2 first, Vector2 second) = (ButtonOrGround(), ButtonOrGround());
        // The second finger goes down first, and lifts while the other is still pressed.
        Input.Report(1, TouchPhase.Began, second);
        host.Press(first);
        Input.Report(1, TouchPhase.Ended, second);
        host.Release(first);
    }

    private void HoldWhileTapping()
    {
        Vector2 held = AnyButton();
        host.Press(held, finger: 1);
        host.Tap(ButtonOrGround());
        host.Step(random.Next(40));
        host.Release(held, finger: 1);
    }

    private void Swipe()
    {
        // The start leaves room for 280 either way: the swipe ends between x 20 and 1059.
        var from = new Vector2(random.Next(300, 780), random.Next(300, 900));
        host.Drag(from, from + new Vector2(random.Next(3) == 0 ? 280 : -280, 0), frames: random.Next(3, 10));
    }

    /// <summary>With a finger down, which the window then reports as lost.</summary>
    private void LoseFocus()
    {
        Vector2 point = ButtonOrGround();
        host.Press(point);
        // Ends the touch in place of a release, so that no finger stays down.
        Input.Report(0, TouchPhase.Canceled, point);
        MainLoop.SetFocus(false);
        MainLoop.SetPaused(random.Next(2) == 0);
        host.Step(random.Next(90));
        MainLoop.SetPaused(false);
        MainLoop.SetFocus(true);
        host.Step();
    }

    private void Stutter()
    {
        float usual = host.FrameSeconds;
        host.FrameSeconds = Time.MaxDelta;
        host.Tap(ButtonOrGround());
        host.Step(random.Next(10));
        // Put back, or the frames of later deeds would stay long too.
        host.FrameSeconds = usual;
    }

    /// <summary>
    /// Goes back by up to 20 hours or on by up to 49. The diary hands the changed time to the next
    /// start.
    /// </summary>
    private void JumpClock() => host.WallClock += TimeSpan.FromHours(random.Next(-20, 50));
}
