using System.Diagnostics.CodeAnalysis;
using Game.Combat;
using Game.Level;

namespace Game;

public static class Game
{
    private static LevelController? _levelController;

    /// <summary>
    /// Only while <see cref="IsPlayingLevel"/>: not before the first level, nor after <see cref="QuitLevel"/>, which the game
    /// never calls. An ended level's controller stays until the next replaces it.
    /// </summary>
    public static LevelController LevelController =>
        _levelController ?? throw new InvalidOperationException(
            _lastLevelSession is null ? "No level has been loaded yet." : "The level has been quit.");

    private static LevelSession? _lastLevelSession;

    public static LevelSession LastLevelSession =>
        _lastLevelSession ?? throw new InvalidOperationException("No level has been loaded yet.");

    [MemberNotNullWhen(true, nameof(_levelController))]
    public static bool IsPlayingLevel => _levelController is not null;

    public static void StartLevel()
    {
        _lastLevelSession = new LevelSession();
        _levelController = new LevelController(_lastLevelSession);
    }

    public static void QuitLevel() => _levelController = null;

    /// <summary>The designer's databases. They arrive with the "Data" scene, after the saves have been read.</summary>
    public static class Settings
    {
        internal static event Action? BlackListLoaded;

        private static BlackListDatabase? _blackList;

        public static EnemyDatabase BossDatabase { get => field ?? throw NotLoaded("boss"); internal set; }

        public static StairDatabase StairDatabase { get => field ?? throw NotLoaded("stair"); internal set; }

        public static GunDatabase GunDatabase { get => field ?? throw NotLoaded("gun"); internal set; }

        public static OutfitDatabase OutfitDatabase { get => field ?? throw NotLoaded("outfit"); internal set; }

        public static BlackListDatabase BlackList
        {
            get => _blackList ?? throw NotLoaded("black-list");
            internal set
            {
                _blackList = value;
                BlackListLoaded?.Invoke();
            }
        }

        /// <summary>The black lists arrive last.</summary>
        internal static bool IsLoaded => _blackList is not null;

        private static InvalidOperationException NotLoaded(string kind) =>
            new($"The {kind} database has not been loaded yet: it comes with the \"Data\" scene.");
    }
}
