/*
 * Draws one reward as an outfit, a sprite or a coin amount, and shows whether it is selected or
 * already won. A Setup overload fills the slot and resets its marks through Prepare; Select then
 * turns the highlight on and off, and SetCompleted swaps the content for the validated mark. The
 * two scale tweens are kept so that a new selection can stop the previous ones.
 */
using Game.UI;
using PlovexTools.AudioManager;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace Game;

/// <summary>One of the bonus machine's four windows.</summary>
public sealed class RewardSlotItemUI : Component
{
    [Serialized] internal Label _name = null!;

    /// <summary>Only a gun's slot has one.</summary>
    [Serialized] internal Image? _icon;

    /// <summary>Only an outfit's slot has one.</summary>
    [Serialized] internal CharacterUI? _characterUI;

    [Serialized] internal RectTransform _selector = null!;
    [Serialized] internal RectTransform _main = null!;
    [Serialized] internal ClipPlayer _anim = null!;
    [Serialized] internal Clip _bumpAnimation = null!;
    [Serialized] internal Image _validatedMark = null!;
    [Serialized] internal AudioData? _winSound;
    [Serialized] internal ParticleSystem? _winFx;
    [Serialized] internal float _selectScaleFactor = 1.1f;
    [Serialized] internal float _selectionDuration = 0.15f;

    private Tween? _selectorScale, _cellScale;

    public bool IsSelected { get; private set; }

    public bool IsCompleted { get; private set; }

    public void Setup(CharacterSkin skin, string name)
    {
        _characterUI!.Create(skin);
        Prepare(name);
    }

    public void Setup(Sprite sprite, string name)
    {
        _icon!.Sprite = sprite;
        Prepare(name);
    }

    public void Setup(int value) => Prepare($"+{value}");

    public void Select(bool value)
    {
        // Set even when the state is unchanged, because Prepare and SetCompleted switch the
        // selector without touching IsSelected.
        _selector.GameObject.SetActive(value);
        if (IsSelected == value)
            return;

        // At full speed the light moves on before the slot has finished growing.
        _selectorScale?.Kill();
        _cellScale?.Kill();
        IsSelected = value;
        _selectorScale = Scale(_selector);
        _cellScale = Scale(Transform);
    }

    public void PlayBump()
    {
        _anim.Play(_bumpAnimation);
        _winSound.PlayIfSet();
        _winFx?.Play();
    }

    public void SetCompleted(bool value)
    {
        _validatedMark.GameObject.SetActive(value);
        _selector.GameObject.SetActive(!value);
        Show(!value);
        IsCompleted = value;
    }

    public void Show(bool value) => _main.GameObject.SetActive(value);

    private void Prepare(string name)
    {
        _name.Text = name;
        _validatedMark.GameObject.SetActive(false);
        _selector.GameObject.SetActive(false);
        _anim.Stop();
    }

    /// <summary>
    /// IsSelected must already hold the new state: with the default factor, selecting runs from 1
    /// to 1.1 and deselecting from 1.1 to 1. The start is set outright, so the size at which an
    /// earlier tween was killed does not matter.
    /// </summary>
    private Tween<Vector3> Scale(Transform target)
    {
        target.LocalScale = new(IsSelected ? 1 : _selectScaleFactor);
        return target.TweenScale(IsSelected ? _selectScaleFactor : 1, _selectionDuration);
    }
}
