/*
 * Supplies the shared inventory with a way to make a GunItemSave for each gun type.
 */
namespace Save;

public sealed class GunInventorySave() : InventorySaveData<GunItemSave, GunType>(type => new(type));
