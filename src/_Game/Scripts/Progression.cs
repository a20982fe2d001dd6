using Save;

namespace Game;

public static class Progression
{
    /// <summary>The level index, counted from 0. Every change is saved at once.</summary>
    public static class Level
    {
        public static int Current => Player.LevelProgression.Current;

        /// <summary>The current level as every screen names it, counted from 1.</summary>
        public static int Number => Current + 1;

        private static PlayerSave Player => SaveMaster.GetSave<PlayerSave>();

        /// <summary>Makes the level after the current one the next to load. A second call adds nothing.</summary>
        public static void Increment() => Change(levels => levels.IncrementIndexToLoad());

        public static void Set(int level, bool sync) => Change(levels =>
        {
            levels.SetIndexToLoad(level);
            if (sync)
                levels.SyncCurrentAndLoaded();
        });

        public static void Sync() => Change(levels => levels.SyncCurrentAndLoaded());

        public static void Attempt() => Change(levels => levels.Attempt());

        private static void Change(Action<ProgressionData> change)
        {
            change(Player.LevelProgression);
            Player.Save();
        }
    }
}
