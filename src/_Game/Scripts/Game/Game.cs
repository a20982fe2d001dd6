using Game.Combat;
using Game.Level;

namespace Game;

public static class Game
{
    /// <summary>
    /// Null before the first level and after <see cref="QuitLevel"/>, which the game never calls.
    /// An ended level's controller stays until the next replaces it.
    /// </summary>
    public static LevelController LevelController { get; private set; } = null!;

    /// <summary>Null until the first level starts.</summary>
    public static LevelSession LastLevelSession { get; private set; } = null!;

    public static bool IsPlayingLevel => LevelController is not null;

    public static void StartLevel()
    {
        LastLevelSession = new LevelSession();
        LevelController = new LevelController(LastLevelSession);
    }

    public static void QuitLevel() => LevelController = null!;

    /// <summary>The designer's databases. They arrive with the "Data" scene, after the saves have been read.</summary>
    public static class Settings
    {
        internal static event Action? BlackListLoaded;

        public static EnemyDatabase BossDatabase { get; internal set; } = null!;

        public static StairDatabase StairDatabase { get; internal set; } = null!;

        public static GunDatabase GunDatabase { get; internal set; } = null!;

        public static OutfitDatabase OutfitDatabase { get; internal set; } = null!;

        public static BlackListDatabase BlackList
        {
            get;
            internal set
            {
                field = value;
                BlackListLoaded?.Invoke();
            }
        } = null!;
    }
}
