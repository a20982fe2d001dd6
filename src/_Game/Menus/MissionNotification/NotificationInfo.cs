/*
 * Carries one announcement; the queue compares Id to skip duplicates.
 */
using TarnWick.Engine.Rendering;

namespace Game.UI;

public readonly record struct NotificationInfo(string Id, Sprite? Sprite, CharacterSkin Skin, string Title);
