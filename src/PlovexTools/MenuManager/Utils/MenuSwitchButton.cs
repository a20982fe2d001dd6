/*
 * Shows the on or off state by a background colour and the place of a handle. A press flips the
 * state in the base class, which then calls OnFlipped to start the slide and raises its event
 * without waiting for the handle to arrive. Setting the state from code goes through SetInstantly,
 * which ends any slide and jumps to the final look.
 */
using PlovexTools.Core.Helpers;
using PlovexTools.Menus.Animations;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Utils;

/// <summary>A switch with a sliding handle.</summary>
public sealed class MenuSwitchButton : OnOffButton
{
    /// <summary>In canvas units a second.</summary>
    public const float HANDLE_SPEED = 500;

    [Serialized] internal RectTransform _handleRectTransform = null!;

    /// <summary>The handle's anchored x: X when off, Y when on.</summary>
    [Serialized] internal Vector2 _handlePositions;

    [Serialized] internal Image _backgroundImage = null!;
    [Serialized] internal Color _offBackgroundColor = new(1, 0.5f, 0);
    [Serialized] internal Color _onBackgroundColor = new(0, 0.5f, 0.8f);
    [Serialized] internal AnimationPlayer? _animationOnToggle;
    [Serialized] internal Haptics.HapticsType _haptic = Haptics.HapticsType.None;

    private Routine? _slide;

    public override void SetInstantly(bool newValue)
    {
        _slide?.Stop();
        _slide = null;
        Paint(newValue);
        _handleRectTransform.AnchoredPosition = HandlePosition(newValue);
    }

    protected override void OnFlipped()
    {
        _animationOnToggle?.Play();
        if (_haptic != Haptics.HapticsType.None)
            Haptics.PlayHaptic(_haptic);

        _slide?.Stop();
        // An inactive object does not get a slide, so the handle goes straight to its place.
        if (GameObject.IsActive)
            _slide = StartRoutine(Slide());
        else
            SetInstantly(IsOn);
    }

    // A screen that hides during the slide would otherwise come back with the handle half-way.
    protected override void OnDisable()
    {
        // The field keeps its routine after a slide has finished, so this may run with the handle
        // already in place, which changes nothing.
        if (_slide is not null)
            SetInstantly(IsOn);
    }

    private IEnumerator<Wait> Slide()
    {
        Paint(IsOn);
        Vector2 target = HandlePosition(IsOn);
        while (Vector2.Distance(_handleRectTransform.AnchoredPosition, target) is > 0 and float distance)
        {
            // The share is this frame's step over the distance left. With 32 units to go and a
            // frame of 0.016 s, the step is 8 and the share 0.25. With 5 to go it is capped at 1,
            // which lands exactly on the target and ends the loop.
            float share = MathF.Min(HANDLE_SPEED * Time.RealDelta / distance, 1);
            _handleRectTransform.AnchoredPosition = Vector2.Lerp(_handleRectTransform.AnchoredPosition, target, share);
            yield return Wait.NextFrame;
        }
    }

    private void Paint(bool on) => _backgroundImage.Color = on ? _onBackgroundColor : _offBackgroundColor;

    private Vector2 HandlePosition(bool on) => new(on ? _handlePositions.Y : _handlePositions.X, 0);
}
