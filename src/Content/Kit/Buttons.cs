using Metas.Core;
using PlovexTools.AudioManager;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>Chunky buttons that squash and click. One that is not interactable is dimmed.</summary>
public static class Buttons
{
    /// <summary>From the middle of a switch to either end of its handle's way.</summary>
    public const float SwitchTravel = 44;

    /// <summary>The corner radius and the lip of the shade's drawing.</summary>
    private const float Radius = 32, Lip = 14;

    private const string FaceName = "Face";

    /// <summary>A text, an icon or both, sized by the height. With neither, fill its <see cref="Face"/> by hand.</summary>
    public static MenuButton AddButton(
        this Component parent, string? text, Color color, float width = 560, float height = 150, Sprite? icon = null)
    {
        MenuButton button = parent.AddBlank<MenuButton>(text ?? icon?.Name ?? "Button", color, width, height);
        if (text is not null || icon is not null)
            button.AddCaption(text, icon);
        return button;
    }

    public static MenuButton AddIconButton(this Component parent, Sprite icon, Color? color = null, float size = 120) =>
        parent.AddButton(text: null, color ?? Palette.Slate, size, size, icon);

    /// <summary>On the upper right corner of a pop-up's card. It hides its screen.</summary>
    public static MenuButton AddCloseButton(this Component card) =>
        card.AddIconButton(Icons.Close, Palette.Danger, size: 110).Named("Close").AtTopRight(30, 30).Sounding("back").Closing();

    /// <summary>In the upper left corner of a page. It hides its screen.</summary>
    public static MenuButton AddBackButton(this Component page) =>
        page.AddIconButton(Icons.Back, size: 110).Named("Back").AtTopLeft(92, 92).Sounding("back").Closing();

    /// <summary>The look of an offer of a video, for a screen that asks for the video itself.</summary>
    public static MenuButton AddVideoButton(this Component parent, string text, float width = 560, float height = 150) =>
        parent.AddButton(text, Palette.Violet, width, height, Icons.Video);

    /// <summary>Waits for a video, and plays it when clicked.</summary>
    public static RewardedVideoButton AddRewardedVideoButton(
        this Component parent, string placement, string text, float width = 560, float height = 150)
    {
        var button = parent.AddBlank<RewardedVideoButton>(text, Palette.Violet, width, height);
        button.PlacementName = placement;
        button._readyObject = button.AddCaption(text, Icons.Video).GameObject;
        button._fetchingObject = button.Face().AddIcon(Icons.Spinner, height / 2)
            .At(0, Lip / 2).Spinning(-360).Hidden().GameObject;
        return button;
    }

    /// <summary>Only words, for the way out that should not compete with a screen's main action.</summary>
    public static MenuButton AddTextButton(this Component parent, string text, float width = 480)
    {
        MenuButton button = parent.AddElement(text, width, 100).AsButton();
        button.AddText(text, TextStyle.Body, Palette.Muted);
        return button;
    }

    /// <summary>Makes any element a button, with the kit's squash and click.</summary>
    public static MenuButton AsButton(this Component element) => element.AsButton<MenuButton>();

    public static T AsButton<T>(this Component element)
        where T : MenuButton, new()
    {
        element.AddControl();
        T button = element.Attach(new T { _clickAnimation = Motions.Squash });
        button.Attach(new ButtonSound { _soundData = Sounds.Get("click") });
        return button;
    }

    public static MenuSwitchButton AddSwitch(this Component parent)
    {
        (Image track, RectTransform handle) = parent.AddSwitchPicture();
        track.AddControl().Clicked.Bind(Sounds.Get("toggle"), static sound => AudioManager.Play(sound));
        return track.Attach(new MenuSwitchButton
        {
            _handleRectTransform = handle,
            _handlePositions = new(-SwitchTravel, SwitchTravel),
            _backgroundImage = track,
            _offBackgroundColor = Palette.Slate,
            _onBackgroundColor = Palette.Go,
        });
    }

    /// <summary>"Switch" and its "Handle", switched off, for a caller that moves them itself.</summary>
    public static (Image Track, RectTransform Handle) AddSwitchPicture(this Component parent)
    {
        const float Size = 82;
        Image track = parent.AddPill(192, 104, Palette.Slate).Named("Switch");
        RectTransform handle = track.AddElement("Handle", Size, Size).At(-SwitchTravel, 0);
        handle.AddPill(Size, Size, Palette.Ink.WithAlpha(0.3f)).At(0, -5);
        handle.AddPill(Size, Size, Color.White);
        return (track, handle);
    }

    /// <summary>A chunky button's coloured plate: the parent for further content, and the one image to recolour.</summary>
    public static Image Face(this MenuButton button) => button.Transform.Find(FaceName)!.Require<Image>();

    /// <summary>The button's label, for code that rewrites it.</summary>
    public static Label Caption(this MenuButton button) => button.GetComponentInChildren<Label>(includeInactive: true)!;

    /// <summary>Replaces the click with another of the game's sounds.</summary>
    public static T Sounding<T>(this T button, string sound)
        where T : MenuButton
    {
        button.Require<ButtonSound>()._soundData = Sounds.Get(sound);
        return button;
    }

    /// <summary>Pops in and then breathes: for a screen's main action.</summary>
    public static T Inviting<T>(this T button)
        where T : MenuButton
    {
        (button._enableAnimation, button._activeAnimation) = (Motions.PopIn, Motions.Breathe);
        return button;
    }

    /// <summary>Hides the screen that the button is on.</summary>
    public static MenuButton Closing(this MenuButton button)
    {
        button.Attach(new CloseParentMenu());
        return button;
    }

    /// <summary>For a button that code makes available or not. It is dimmed meanwhile, and does not breathe.</summary>
    public static ButtonAvailability AddAvailability(this MenuButton button, bool breathes)
    {
        // No pop-in: its end would start the breathing, also on a button that cannot be pressed.
        (button._enableAnimation, button._activeAnimation) = (null, breathes ? Motions.Breathe : null);
        return button.Attach(new ButtonAvailability { _mode = AvailabilityDisplay.Mode.None });
    }

    private static Button AddControl(this Component element)
    {
        (element.GetComponent<Graphic>() ?? element.Attach(new Image { Color = Color.Clear })).IsTarget = true;
        return element.Attach(new Button { PressedTint = new(0.9f, 0.9f, 0.9f), DisabledTint = new(0.48f, 0.48f, 0.54f) });
    }

    private static T AddBlank<T>(this Component parent, string name, Color color, float width, float height)
        where T : MenuButton, new()
    {
        T button = parent.AddElement(name, width, height).AsButton<T>();
        float scale = DetailScale(height);
        Image face = button.AddGroup(FaceName).Attach(new Image { Color = color, CornerRadius = Radius * scale });
        face.AddGroup("Shade")
            .Attach(new Image { Sprite = Art.Get("Kit/ButtonShade"), Mode = ImageMode.Sliced, DetailScale = scale });
        button.Attach(new PressSquash { _face = face.Transform });
        return button;
    }

    private static RowLayout AddCaption(this MenuButton button, string? text, Sprite? icon)
    {
        float height = button.RectTransform.Size.Y, iconSize = MathF.Min(height * (text is null ? 0.54f : 0.48f), 110);
        float side = text is null ? 0 : height / 6;
        RowLayout row = button.Face().AddGroup("Caption").Attach(new RowLayout
        {
            Padding = new(side, side, Top: 4, Bottom: Lip * DetailScale(height)),
            Spacing = height / 8,
            ControlWidth = true,
        });

        if (icon is not null)
            row.AddIcon(icon, iconSize).Attach(new LayoutElement { MinWidth = iconSize, PreferredWidth = iconSize });
        if (text is not null)
            row.AddText(text, TextStyle.Heading with { Size = MathF.Min(height * 0.39f, 76) }).Sized(0, height * 0.78f);
        return row;
    }

    private static float DetailScale(float height) => MathF.Min(height / 140, 1.1f);
}
