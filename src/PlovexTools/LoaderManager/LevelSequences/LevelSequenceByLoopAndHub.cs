/*
 * Keeps a hub content beside the looping list, outside its numbering.
 */
namespace PlovexTools.LoaderManager.Sequence;

public sealed class LevelSequenceByLoopAndHub : LevelSequenceByLoop
{
    [Serialized] internal ContentData _hubData = null!;

    public ContentData GetHub() => _hubData;
}
