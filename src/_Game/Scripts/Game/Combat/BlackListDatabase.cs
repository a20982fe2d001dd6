namespace Game.Combat;

/// <summary>The bosses, one a level, in lists that the player works through in order.</summary>
public sealed class BlackListDatabase : Asset
{
    [Serialized] internal List<BlackList> _blackLists = [];

    public int GetCount() => _blackLists.Count;

    public BlackList GetBlackList(int index) => _blackLists[index];

    public bool FindBlackListForEnemy(EnemyType type) => _blackLists.Exists(blackList => blackList.List.Contains(type));

    public sealed class BlackList
    {
        public List<EnemyType> List = [];

        /// <summary>An index past the end gives the last boss.</summary>
        public EnemyType GetItem(int index) => List[Math.Min(index, List.Count - 1)];
    }
}
