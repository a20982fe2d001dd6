using PlovexTools.Menus;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>A screen that its one button closes, once the screen has fully arrived.</summary>
public abstract class OneButtonMenu<T> : Menu<T>
    where T : OneButtonMenu<T>
{
    [Serialized] internal Button _button = null!;

    /// <summary>Whether showing the screen makes a button that was switched off usable again.</summary>
    private protected virtual bool RearmsButton => true;

    /// <summary>Also drops any other call bound to the button.</summary>
    public void End()
    {
        _button.Clicked.Clear();
        Hide();
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        if (RearmsButton)
            _button.IsInteractable = true;
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();

        // Still there if something other than the button hid the screen.
        _button.Clicked.Raised -= End;
        _button.Clicked.Raised += End;
    }
}
