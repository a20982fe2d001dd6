/*
 * Files debris in static lists keyed by floor index, which hold their items until these are
 * removed or Dispose clears everything. AddPhysicItem files an item and puts it on its floor's
 * item layer. ChangeFloorIndex sets the current floor, which AddPhysicItemToCurrentFloor relies
 * on, and makes the lists far enough below it static.
 */
namespace Game.Level;

/// <summary>Tracks each floor's debris, and freezes it once the fight is two floors higher.</summary>
public static class StairPhysicManager
{
    public const int STAIR_01_LAYER = 13;
    public const int ITEM_01_LAYER = 14;
    public const int STAIR_02_LAYER = 15;
    public const int ITEM_02_LAYER = 16;

    /// <summary>
    /// With 2, a change to floor 5 freezes floor 3 and those below, while floors 4 and 5 keep
    /// moving.
    /// </summary>
    private const int MovingFloors = 2;

    private static readonly Dictionary<int, List<IFloorPhysicObject>> _physicItemsPerStairs = [];

    public static int Floor { get; set; }

    /// <summary>Floors alternate between two pairs of layers, so that debris never lands on the next flight.</summary>
    public static (int StairLayer, int ItemLayer) GetLayerFromFloorIndex(int floorIndex) =>
        floorIndex % 2 == 0 ? (STAIR_01_LAYER, ITEM_01_LAYER) : (STAIR_02_LAYER, ITEM_02_LAYER);

    public static void AddPhysicItem(IFloorPhysicObject item, int floorIndex)
    {
        if (!_physicItemsPerStairs.TryGetValue(floorIndex, out List<IFloorPhysicObject>? items))
            _physicItemsPerStairs[floorIndex] = items = [];

        items.Add(item);
        item.SetLayer(GetLayerFromFloorIndex(floorIndex).ItemLayer);
    }

    public static void AddPhysicItemToCurrentFloor(IFloorPhysicObject item) => AddPhysicItem(item, Floor);

    /// <summary>
    /// Returns at the first list that held the item; one that was not filed is ignored.
    /// </summary>
    public static void RemovePhysicItem(IFloorPhysicObject item)
    {
        foreach (List<IFloorPhysicObject> items in _physicItemsPerStairs.Values)
        {
            if (items.Remove(item))
                return;
        }
    }

    public static void ChangeFloorIndex(int floorIndex)
    {
        Floor = floorIndex;
        foreach ((int floor, List<IFloorPhysicObject> items) in _physicItemsPerStairs)
        {
            // Tested again for each low floor at each change, so an item filed late on a frozen
            // floor is made static at the next change.
            if (floor <= floorIndex - MovingFloors)
                items.ForEach(static item => item.SetStatic(true));
        }
    }

    /// <summary>
    /// A floor without debris has no list, and the call then does nothing.
    /// </summary>
    public static void SetAllItemToLayer(int layer, int floorIndex) =>
        _physicItemsPerStairs.GetValueOrDefault(floorIndex)?.ForEach(item => item.SetLayer(layer));

    /// <summary>Forgets all debris. <see cref="Floor"/> keeps its value.</summary>
    public static void Dispose() => _physicItemsPerStairs.Clear();
}
