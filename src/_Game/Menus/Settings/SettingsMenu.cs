/*
 * Lets the player switch music, sound and haptics, and open the privacy form. A click flips the
 * option in GameOptionsService and plays a turning animation towards the state that the toggle
 * returns. Showing the screen instead puts each graphic in the idle pose of the current option,
 * with no turn. The buttons are bound from the start of showing to the start of hiding, and the
 * home menus return once hiding has ended.
 */
using Plovex.LunokSDK;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.Animation;
using UI;

namespace Menus;

public sealed class SettingsMenu : Menu<SettingsMenu>
{
    [Serialized] internal MenuButton _musicToggle = null!;
    [Serialized] internal MenuButton _soundToggle = null!;
    [Serialized] internal MenuButton _hapticToggle = null!;
    [Serialized] internal MenuButton _gdprBt = null!;
    [Serialized] internal Skeleton _musicGraphic = null!;
    [Serialized] internal Skeleton _soundGraphic = null!;
    [Serialized] internal Skeleton _hapticGraphic = null!;
    [Serialized] internal GameObject _hapticPanel = null!;
    [Serialized] internal string _idleOff = "idle_off";
    [Serialized] internal string _idleOn = "idle_on";
    [Serialized] internal string _turnOff = "turn_off";
    [Serialized] internal string _turnOn = "turn_on";

    private ButtonBindings Buttons => field ??= new(
        (_musicToggle, OnClickMusic), (_soundToggle, OnClickSound), (_hapticToggle, OnClickHaptic), (_gdprBt, OpenGdpr));

    /// <summary>
    /// The music and sound toggles return the muted state, so it is negated to get "on". The haptic
    /// toggle returns the enabled state and is used as it is.
    /// </summary>
    public void OnClickMusic() => Turn(_musicGraphic, isOn: !GameOptionsService.ToggleMusic());

    public void OnClickSound() => Turn(_soundGraphic, isOn: !GameOptionsService.ToggleSound());

    public void OnClickHaptic() => Turn(_hapticGraphic, isOn: GameOptionsService.ToggleHaptics());

    public static void OpenGdpr() => PlovexSDK.Privacy.ShowPrivacyForm();

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Buttons.Subscribe();
        _gdprBt.GameObject.SetActive(PlovexSDK.Privacy.CountryHasPolicy());
        Rest(_musicGraphic, isOn: !GameOptionsService.IsMusicMuted);
        Rest(_soundGraphic, isOn: !GameOptionsService.IsSoundMuted);
        Rest(_hapticGraphic, isOn: GameOptionsService.HapticsEnabled);
        _hapticPanel.SetActive(false);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Buttons.Unsubscribe();
    }

    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        MenuUtils.ShowHomeMenus();
    }

    /// <summary>
    /// Resting and turning both play on track 0, which is cleared first so that a new click
    /// replaces whatever the graphic was doing.
    /// </summary>
    private static void Animate(Skeleton graphic, string animation)
    {
        graphic.ClearTrack(0);
        graphic.SetAnimation(0, animation, loop: false);
    }

    private void Rest(Skeleton graphic, bool isOn) => Animate(graphic, isOn ? _idleOn : _idleOff);

    private void Turn(Skeleton graphic, bool isOn) => Animate(graphic, isOn ? _turnOn : _turnOff);
}
