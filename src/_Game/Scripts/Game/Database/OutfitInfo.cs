namespace Game;

public sealed class OutfitInfo : ItemInfo<OutfitType>
{
    [Serialized] internal OutfitCategory _category;

    public OutfitCategory Category => _category;
}
