/*
 * Keeps the player's outfits, creating each item's record from its type.
 */
using Game;

namespace Save;

public sealed class OutfitInventorySave() : InventorySaveData<OutfitItemSave, OutfitType>(type => new(type));
