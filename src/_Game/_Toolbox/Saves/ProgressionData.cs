/*
 * Tracks the level in play and the one to load next, with counts of attempts and loops.
 * IncrementIndexToLoad or SetIndexToLoad chooses the next level, then SyncCurrentAndLoaded makes
 * it current and tells the listeners.
 */
namespace Save;

/// <summary>Level indices, counted from 0. A win moves the index to load; the current one follows at the load.</summary>
public sealed class ProgressionData
{
    [Serialized] internal int _current;
    [Serialized] internal int _toLoad;
    [Serialized] internal int _attemptCount;
    [Serialized] internal int _loopCount;

    public event Action<int>? CurrentChanged;

    public int Current => _current;

    public int ToLoad => _toLoad;

    public int AttemptCount => _attemptCount;

    public int LoopCount => _loopCount;

    public void IncrementIndexToLoad()
    {
        Logger.Info($"inc level {_current} to {_current + 1}");
        // Counts from the current level, so a repeat before the sync changes nothing: at 4, both
        // calls give 5.
        _toLoad = _current + 1;
    }

    public void Attempt() => _attemptCount++;

    public void SetIndexToLoad(int value) => _toLoad = value;

    public void SyncCurrentAndLoaded()
    {
        _current = _toLoad;
        CurrentChanged?.Invoke(_current);
    }

    /// <summary>
    /// With 10 levels in a sequence, index 3 on loop count 2 gives 23.
    /// </summary>
    public int GetCumulated(int sequenceCount) => _current + sequenceCount * _loopCount;

    internal void Repair(SaveRepair repair)
    {
        repair.Count(ref _current, "current level");
        repair.Count(ref _toLoad, "level to load");
        repair.Count(ref _attemptCount, "attempts");
        repair.Count(ref _loopCount, "loops");
    }
}
