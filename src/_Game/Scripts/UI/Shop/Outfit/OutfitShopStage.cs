using PlovexTools.AudioManager;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace UI;

/// <summary>Puts the furniture of the current page around the character. A page without any keeps the last.</summary>
public sealed class OutfitShopStage : Component, IShopModuleUI
{
    private const float FirstDelay = 0.8f;

    [Serialized] internal ClipPlayer _animation = null!;
    [Serialized] internal Image[] _furnitures = [];
    [Serialized] internal AudioData? _lockerSound;
    [Serialized] internal Clip _lockerAnimationClip = null!;
    [Serialized] internal List<FurnitureSettings> _furnitureSettings = [];

    private FurnitureSettings? _lastSetting;
    private ClipState? _locker;
    private Routine? _pendingLockers;
    private Vector2[] _furnitureStartPositions = [];

    public void OnShopPageUpdate(int page)
    {
        FurnitureSettings? setting = _furnitureSettings.Find(entry => entry.Pages.Contains(page));
        if (setting is null || setting == _lastSetting)
            return;

        foreach (Image furniture in _furnitures)
            furniture.Sprite = setting.FurnitureSprite;
        _animation.Stop();

        // A change that overtakes the first, longer wait replaces it, or the lockers would hop and sound twice.
        _pendingLockers?.Stop();
        _pendingLockers = this.Delay(_lastSetting is null ? FirstDelay : 0, PlayLockers);
        _lastSetting = setting;
    }

    public void Exit()
    {
    }

    // Anchored positions: in the world, the screen moves with its camera and its transitions.
    protected override void OnWake() =>
        _furnitureStartPositions = [.. _furnitures.Select(furniture => furniture.RectTransform.AnchoredPosition)];

    protected override void OnDisable()
    {
        _animation.Stop();
        _locker?.Seek(0);
        _lastSetting = null;
        for (int i = 0; i < _furnitures.Length; i++)
            _furnitures[i].RectTransform.AnchoredPosition = _furnitureStartPositions[i];
    }

    private void PlayLockers()
    {
        _locker = _animation.Play(_lockerAnimationClip);
        _lockerSound.PlayIfSet();
    }

    public sealed class FurnitureSettings
    {
        public List<int> Pages = [];
        public Sprite FurnitureSprite = null!;
    }
}
