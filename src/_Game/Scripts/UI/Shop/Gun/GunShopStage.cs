using TarnWick.Engine.UI;

namespace UI;

/// <summary>Hangs the lamp of the current page over the character. A page without a lamp keeps the last one.</summary>
public sealed class GunShopStage : Component, IShopModuleUI
{
    private const float SwitchDelay = 0.05f;

    [Serialized] internal float _delay = 0.3f;
    [Serialized] internal float _groundLightDelay = 0.1f;
    [Serialized] internal GameObject _lamps = null!;
    [Serialized] internal Image _groundLight = null!;
    [Serialized] internal List<LampSettings> _lampSettings = [];

    private LampSettings? _lastSetting;
    private int _page;

    private bool IsFirstLamp => _lastSetting is null;

    /// <remarks>A delayed step shows the latest page, since the first one waits longer and may be overtaken.</remarks>
    public void OnShopPageUpdate(int page)
    {
        _page = page;
        this.Delay(IsFirstLamp ? _delay : SwitchDelay, ShowLamp);
    }

    public void Exit() => _lastSetting?.Lamp.Exit();

    protected override void OnWake() => SwitchOff();

    protected override void OnDisable() => SwitchOff();

    private void SwitchOff()
    {
        _groundLight.Enabled = false;
        _lamps.SetActive(false);
        _lastSetting = null;
    }

    private void ShowLamp()
    {
        LampSettings? setting = _lampSettings.Find(entry => entry.Pages.Contains(_page));
        if (setting is null || setting == _lastSetting)
            return;

        foreach (LampSettings entry in _lampSettings)
            entry.Lamp.GameObject.SetActive(entry.Lamp == setting.Lamp);
        _lamps.SetActive(true);

        // The lamp that was to switch the glow on may have been put away before it lit.
        Action? glow = _groundLight.Enabled ? null : () => this.Delay(_groundLightDelay, () => _groundLight.Enabled = true);
        if (IsFirstLamp)
            setting.Lamp.Play(glow);
        else
            setting.Lamp.PlayOnlyLight(glow);
        _lastSetting = setting;
    }

    public sealed class LampSettings
    {
        public List<int> Pages = [];
        public ShopLamp Lamp = null!;
    }
}
