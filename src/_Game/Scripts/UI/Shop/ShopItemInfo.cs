using Game;
using TarnWick.Engine.Rendering;

namespace Shop;

/// <summary>What a cell shows. A gun comes with <see cref="Sprites"/>, an outfit with a <see cref="Skin"/>.</summary>
public readonly record struct ShopItemInfo<T>(
    T Type, string Title, Sprite[]? Sprites, Color MainColor, CharacterSkin? Skin, bool Purchased) : ITyped<T>
    where T : struct, Enum;
