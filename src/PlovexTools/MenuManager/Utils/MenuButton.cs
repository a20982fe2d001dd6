using PlovexTools.Core.Helpers;
using PlovexTools.Menus.Animations;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Utils;

/// <summary>Gives the button on its object an entrance, a loop that draws the eye, and a click that can be felt.</summary>
public class MenuButton : CanvasComponent
{
    [Serialized] internal AnimationSettings? _enableAnimation;

    /// <summary>A loop. A click animation ends it, until it is asked for again or the button is next enabled.</summary>
    [Serialized] internal AnimationSettings? _activeAnimation;

    [Serialized] internal AnimationSettings? _clickAnimation;
    [Serialized] internal Haptics.HapticsType _clickHaptic = Haptics.HapticsType.LightImpact;
    [Serialized] internal ParticleSystem? _particleSystem;

    private AnimationInstance? _activeAnimationInstance;

    public event Action? Clicked;

    public bool IsInteractable
    {
        get => Button.IsInteractable;
        set => Button.IsInteractable = value;
    }

    private Button Button => field ??= Require<Button>();

    public void EnableActiveAnimation(bool value)
    {
        if (value)
            PlayActiveAnimation();
        else
            AnimationService.Stop(_activeAnimationInstance);
    }

    public void PlayActiveAnimation()
    {
        if (_activeAnimation is not null)
            _activeAnimationInstance = _activeAnimation.Play(RectTransform);
    }

    public void OnClicked()
    {
        _clickAnimation?.Play(RectTransform);
        if (_clickHaptic != Haptics.HapticsType.None)
            Haptics.PlayHaptic(_clickHaptic);
        _particleSystem?.Play();
        Clicked?.Invoke();
    }

    protected override void OnEnable()
    {
        // Renewed at every showing, since some screens clear their button's listeners as they close.
        Button.Clicked.Raised -= OnClicked;
        Button.Clicked.Raised += OnClicked;
        if (_enableAnimation is null)
            PlayActiveAnimation();
        else
            _enableAnimation.Play(RectTransform, PlayActiveAnimation);
    }
}
