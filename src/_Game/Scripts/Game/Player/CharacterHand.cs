using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>The fist on the gun. It turns with the aim, so it is no part of the skin, but it flashes and burns with it.</summary>
public sealed class CharacterHand : Component
{
    [Serialized] internal SpriteRenderer _renderer = null!;
    [Serialized] internal Transform _skinParent = null!;

    private CharacterSkin? _skin;

    protected override void OnLateUpdate()
    {
        if (_skin is not { IsActiveAndEnabled: true })
            _skin = _skinParent.GetComponentInChildren<CharacterSkin>();
        if (_skin is not null)
            _renderer.Color = _skin.HandColor * _skin.Head.Color;
    }
}
