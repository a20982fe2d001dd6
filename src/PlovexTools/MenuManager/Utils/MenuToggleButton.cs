/*
 * Swaps the button's picture whenever the state flips or is set, and plays an optional animation
 * only for a flip.
 */
using PlovexTools.Menus.Animations;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Utils;

/// <summary>A button that shows one of two pictures.</summary>
public sealed class MenuToggleButton : OnOffButton
{
    [Serialized] internal Image _image = null!;
    [Serialized] internal Sprite? _spriteOn;
    [Serialized] internal Sprite? _spriteOff;
    [Serialized] internal AnimationPlayer? _toggleAnimation;

    public override void SetInstantly(bool newValue) => _image.Sprite = newValue ? _spriteOn : _spriteOff;

    protected override void OnFlipped()
    {
        SetInstantly(IsOn);
        _toggleAnimation?.Play();
    }

    protected override void OnWake()
    {
        // The base subscribes to the button's click; without this call a click would not flip the
        // state.
        base.OnWake();
        // Setting IsOn to the value it already has does nothing, so the first picture has to be
        // put in place here.
        SetInstantly(IsOn);
    }
}
