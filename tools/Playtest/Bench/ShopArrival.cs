using Game;
using PlovexTools.Menus;
using PlovexTools.Menus.Animations;
using Shop;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Playtest;

/// <summary>
/// Times a shop from the click on its button at home until it stands whole, at the window's pace: the screen at rest, every
/// cell popped in, the panel below the page in place and the character in the stage's light.
/// </summary>
internal static class ShopArrival
{
    public static double Time<TMenu, T>(HeadlessHost host, Bot bot, Component button)
        where TMenu : Menus.ShopMenu<TMenu, T>
        where T : struct, Enum
    {
        // From the click, which the release makes.
        Vector2 finger = button.Require<RectTransform>().ScreenRect.Center;
        host.Press(finger);
        double seconds;
        using (var pace = new WindowPace(host))
        {
            host.Release(finger);
            host.RunUntil(IsWhole<TMenu, T>, Bot.Patience, typeof(TMenu).Name);
            seconds = pace.Seconds;
        }

        bot.GoHome();
        return seconds;
    }

    private static bool IsWhole<TMenu, T>()
        where TMenu : Menus.ShopMenu<TMenu, T>
        where T : struct, Enum
    {
        TMenu menu = Menu<TMenu>.Instance;
        ShopUI<T> shop = menu.Shop;
        Camera character = GameDriver.Level.World._shopCamera;
        return menu.State == Menu.States.Shown
            && shop.Require<CanvasGroup>().Alpha == 1
            && shop.GetComponentsInChildren<ShopItemAnimation>().TrueForAll(IsAtRest)
            && !AnimationService.IsAnimated(shop._socialReward.RectTransform)
            && !AnimationService.IsAnimated(shop._coinUnlockPanel._btRandomRt)
            && Camera.Main!.Stack.Contains(character);
    }

    private static bool IsAtRest(ShopItemAnimation cell) =>
        MathF.Abs(cell.Transform.LocalScale.X - 1) < 0.001f && !AnimationService.IsAnimated(cell.RectTransform);
}
