using System.Diagnostics.CodeAnalysis;
using PlovexTools.Core.Helpers;

namespace VozerezUvaza.TimeClock;

/// <summary>Drives one <see cref="TimeUpdater"/> for each kind of time that somebody has asked for.</summary>
public sealed class Clock : Component
{
    private readonly List<TimeUpdater> _updaterList = [];

    /// <summary>Created by a start-up hook, before the first scene.</summary>
    public static Clock Instance
    {
        get => field ?? throw new InvalidOperationException("No clock yet: the start-up hooks have not run.");
        private set;
    }

    public static TimeUpdater GetTimeUpdater(ClockType type) => Instance.GetUpdater(type);

    public TimeUpdater GetUpdater(ClockType type) => _updaterList.Find(updater => updater.Type == type) ?? new(type);

    public void Add(TimeUpdater updater) => _updaterList.Add(updater);

    public void Remove(TimeUpdater updater) => _updaterList.Remove(updater);

    protected override void OnUpdate()
    {
        // By index: a listener may ask for a new kind of time.
        for (int i = 0; i < _updaterList.Count; i++)
            _updaterList[i].Update();
    }

    protected override void OnDestroy() => _updaterList.Clear();

    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls its start-up hooks by their attribute.")]
    [StartupHook(StartupPhase.BeforeFirstScene, StartupHookOrder.TimeClock)]
    private static void CreateItSelf()
    {
        Instance = new GameObject("[TimeClock]").Add<Clock>();
        Instance.GameObject.KeepAcrossScenes();
    }
}
