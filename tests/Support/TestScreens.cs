using PlovexTools.Menus;
using TarnWick.Content.Screens;
using TarnWick.Engine.UI;

namespace Tests;

/// <summary>The game's menu manager without a level, for tests of single screens. The host must have started.</summary>
public static class TestScreens
{
    /// <summary>Starts sound, pointer events and the manager, which knows the game's screens and the extra ones.</summary>
    public static MenuManager Start(params MenuTemplate[] extra)
    {
        TestServices.StartSound();
        TestServices.StartPointerEvents();

        GameObject template = MenuTemplates.Manager();
        template.Require<MenuManager>()._menusPrefabs.AddRange(extra);
        return template.Clone().Require<MenuManager>();
    }

    /// <summary>Shows a screen and waits until it and its buttons have arrived, and it takes taps. Starts the manager if need be.</summary>
    public static T Show<T>(this HeadlessHost host)
        where T : Menu
    {
        T menu = (MenuManager.Exists ? MenuManager.Instance! : Start()).GetMenu<T>()!;
        menu.Show();
        host.Run(0.4f);
        host.RunUntil(() => menu.IsSettled || !menu.IsDisplayed);
        return menu;
    }

    /// <summary>What the labels that are switched on say, in drawing order.</summary>
    public static List<string> Texts(this Menu menu) => menu.GetComponentsInChildren<Label>().ConvertAll(label => label.Text);
}
