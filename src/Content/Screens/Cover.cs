using PlovexTools.Menus.Transitions;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>The round window that shuts on one level and opens on the next.</summary>
public static class Cover
{
    /// <summary>Just clear of the screen's corners.</summary>
    private const float OpenDiameter = 2240;

    public static GameObject Build()
    {
        Canvas canvas = ScreenRoot.Canvas("Transitioner", ScreenOrder.Cover);
        canvas.Attach(new CanvasGroup());

        Image window = canvas.AddElement("Window", 0, 0).Attach(new Image { CornerRadius = OpenDiameter, Enabled = false });
        window.Attach(new Mask { IsInverted = true });
        Image background = window.AddElement("Background", ScreenRoot.Width, ScreenRoot.Height)
            .Attach(new Image { IsTarget = true });
        background.Attach(new FullScreenUi());
        window.Attach(new UiSizeAnimator { _background = background, _spriteImage = window, _fullSize = new(OpenDiameter) });

        canvas.Attach(new Transitioner
        {
            _mode = Transitioner.EMode.SpriteMask,

            // The template is shut already. A start-up of its own would cancel the open that the boot waits for.
            _startClosed = false,
            _color = Palette.Ink,
            _closeDuration = 0.24f,
            _closeCurve = Curve.Smooth((0, 0), (1, 1)),
            _openDuration = 0.26f,
            _openCurve = Motions.EaseIn,
        }).ApplySettings();
        return canvas.GameObject;
    }
}
