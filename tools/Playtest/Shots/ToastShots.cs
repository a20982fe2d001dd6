using Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Platform;

namespace Playtest;

/// <summary>A page asked for on a desktop that has no browser.</summary>
internal sealed class ToastShots : ShotSeries
{
    protected override Profile Profile => new() { Level = 6, Coins = 140 };

    protected override GameDriver Start() => GameDriver.Start(Host, Profile, opener: new Unopenable());

    protected override void Take()
    {
        Bot.StartLevel();
        Bot.Die();
        FailMenu menu = Driver.WaitFor<FailMenu>();
        MenuButton[] links = [menu._fbBt, menu._instaBt, menu._rateBt, menu._promoFirstBt, menu._promoSecondBt, menu._promoThirdBt];
        Driver.Tap(links.First(button => button.GameObject.ActiveSelf));
        Snap("Toast-Shown", after: 0.5f);
        Snap("Toast-Gone", after: ToastPanel.Seconds);
    }

    private sealed class Unopenable : ISystemOpener
    {
        public void Open(Uri target, Action onFailed) => onFailed();
    }
}
