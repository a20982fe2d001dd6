using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>Where every screen's template begins.</summary>
public static class ScreenRoot
{
    public const float Width = 1080, Height = 1920;
    public const float CardWidth = 880;

    /// <summary>The height of a card's title bar. Its content begins below.</summary>
    public const float TitleHeight = 150;

    /// <summary>A screen, and the safe area for its elements. Without a backdrop, fingers reach the game through it.</summary>
    public static (T Menu, RectTransform Page) Page<T>(int order, Entrance? entrance = null, Color? backdrop = null)
        where T : Menu, new()
    {
        Canvas canvas = Canvas(typeof(T).Name, order);
        canvas.RenderMode = RenderMode.Camera;
        CanvasGroup whole = canvas.Attach(new CanvasGroup());
        Body body = canvas.AddGroup("Body").Attach(new CanvasGroup()).Attach(new Body());
        if (backdrop is not null)
            body.AddBackdrop(backdrop);

        entrance ??= Entrance.Fade;
        T menu = canvas.Attach(new T
        {
            basics = { Body = body, TransitionIn = entrance.In, TransitionOut = entrance.Out, OverrideCanvasGroup = whole },
        });
        menu.Attach(new MenuVisibility { InInvisibleList = true });
        return (menu, body.AddGroup("SafeArea").Attach(new SafeArea()).RectTransform);
    }

    /// <summary>A titled card over a backdrop, which pops in and out with a sound.</summary>
    public static (T Menu, Card Card) Popup<T>(string title, float height, Color? accent = null, int order = ScreenOrder.Popup)
        where T : Menu, new()
    {
        (T menu, RectTransform page) = Page<T>(order, Entrance.Pop, Palette.Backdrop);
        return (menu.WithSounds(), page.AddCard(title, height, accent));
    }

    /// <summary>A bare canvas template. It has the screen's size already, so that what is put on it can measure it.</summary>
    public static Canvas Canvas(string name, int order)
    {
        GameObject root = GameObject.Template(name, new RectTransform { SizeDelta = new(Width, Height) });
        root.Layer = GameLayers.Interface;
        root.Add<CanvasScaler>();
        root.Add<Raycaster>();
        return root.Add(new Canvas { Order = order });
    }

    /// <summary>Sets the sounds of the screen's arrival and departure; null is silence.</summary>
    public static T WithSounds<T>(this T menu, string? show = "open", string? hide = "close")
        where T : Menu
    {
        (string? Name, MenuSound.MenuEventType When)[] sounds =
            [(show, MenuSound.MenuEventType.ShowStart), (hide, MenuSound.MenuEventType.HideStart)];
        (menu.GetComponent<MenuSound>() ?? menu.Attach(new MenuSound()))._soundEvent =
        [
            .. sounds.Where(sound => sound.Name is not null)
                .Select(sound => new MenuSound.SoundEvent { Sound = Sounds.Get(sound.Name!), EventType = sound.When }),
        ];
        return menu;
    }

    /// <summary>A raised panel with a coloured title bar.</summary>
    public static Card AddCard(this Component parent, string title, float height, Color? accent = null, float width = CardWidth)
    {
        const float Radius = 52;
        RectTransform card = parent.AddElement("Card", width, height);
        card.AddPanel(width, height, Palette.Night, Radius).At(0, -16);
        card.AddPanel(width, height, Palette.Panel, Radius).AddFrame(Palette.Cell);

        // Taller than its window, the bar shows only its upper corners.
        Mask window = card.AddElement("TitleBar", width, TitleHeight).AtTop(TitleHeight / 2).Attach(new Mask());
        Image bar = window.AddPanel(width, TitleHeight + Radius, accent ?? Palette.Violet, Radius).At(0, -Radius / 2);
        window.AddPanel(width, 12, Palette.Ink.WithAlpha(0.36f), radius: 0).AtBottom(6);
        Label heading = window.AddText(title, TextStyle.Title with { Size = 68 }).Sized(width - 200, 100).At(0, 4);
        return card.Attach(new Card { Title = heading, TitleBar = bar });
    }
}
