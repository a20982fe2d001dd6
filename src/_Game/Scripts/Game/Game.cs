using Game.Combat;
using Game.Level;

namespace Game;

public static class Game
{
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
