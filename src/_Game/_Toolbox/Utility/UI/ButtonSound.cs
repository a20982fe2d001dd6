/*
 * Plays a sound whenever the MenuButton on its object is clicked. The subscription lasts from
 * waking to destruction, not just while enabled.
 */
using PlovexTools.AudioManager;

namespace PlovexTools.Menus.Utils;

public sealed class ButtonSound : Component
{
    [Serialized] internal AudioData _soundData = null!;

    private MenuButton? _button;

    protected override void OnWake()
    {
        _button = Require<MenuButton>();
        _button.Clicked += OnClicked;
    }

    protected override void OnDestroy() => _button?.Clicked -= OnClicked;

    private void OnClicked() => AudioManager.AudioManager.Play(_soundData);
}
