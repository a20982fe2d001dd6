using Game;
using Game.Level;
using Menus;
using PlovexTools.Menus;
using TarnWick.Content;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace Playtest;

/// <summary>The real game on the host without a window, worked by touch. A process can start one game only.</summary>
public sealed class GameDriver
{
    /// <summary>The seconds in which a screen's buttons come to rest.</summary>
    private const float SettleTime = 0.4f;

    /// <summary>A first start finds no saves of the older version, and reports that as errors.</summary>
    private static readonly string[] ExpectedErrors =
        ["cant find  shared pref path at", "No player prefs found", "No shop file at"];

    private GameDriver(HeadlessHost host) => Host = host;

    /// <summary>A point that no screen covers, at home or in a fight.</summary>
    public static Vector2 OpenGround => new(540, 960);

    public static LevelController Level => Game.Game.LevelController;

    public static CombatController Combat => Level.CombatController;

    public static Player Player => Level.World.Player;

    public HeadlessHost Host { get; }

    public List<LogEntry> Errors => ErrorsOf(Host);

    /// <summary>The errors and exceptions logged so far, but for those that a first start logs.</summary>
    public static List<LogEntry> ErrorsOf(HeadlessHost host) => host.Log.FindAll(entry =>
        entry.Type is LogType.Error or LogType.Exception
        && !ExpectedErrors.Any(text => entry.Message.StartsWith(text, StringComparison.Ordinal)));

    /// <summary>Boots the game and waits for the home screen.</summary>
    /// <param name="opener">Stands in for the browser. Without one, pages are only logged.</param>
    public static GameDriver Start(
        HeadlessHost host, Profile? profile = null, int seed = 1, bool console = false, ISystemOpener? opener = null)
    {
        GameDriver game = Launch(host, seed, console, opener);
        game.AwaitDatabases();
        profile?.Apply();
        game.WaitFor<HomeMenu>();
        return game;
    }

    /// <summary>Starts the game, and leaves it before its first frame.</summary>
    public static GameDriver Launch(HeadlessHost host, int seed = 1, bool console = false, ISystemOpener? opener = null)
    {
        host.Start(TarnWickGame.Define(opener, console), seed);
        return new(host);
    }

    public static bool IsShown<T>()
        where T : Menu<T> => Menu<T>.Exists && Menu<T>.Instance.State == Menu.States.Shown;

    /// <summary>The buttons that a finger could press now.</summary>
    public static List<Button> ReachableButtons() =>
        Scenes.FindComponents<Button>().FindAll(button => button.IsInteractable && CoverOf(button) is null);

    /// <param name="name">The caption of a reachable button, or the name of its object.</param>
    public static Button? FindButton(string name) =>
        ReachableButtons().Find(button => NamesOf(button).Contains(name, StringComparer.OrdinalIgnoreCase));

    public static string DescribeButtons() => string.Join(", ", ReachableButtons().SelectMany(NamesOf).Distinct());

    /// <summary>Steps to the moment for editing the profile: it has been read, and no level has been built.</summary>
    public void AwaitDatabases() => Host.RunUntil(() => Game.Game.Settings.IsLoaded);

    /// <summary>Steps until the screen has fully arrived, and takes taps.</summary>
    public T WaitFor<T>(float limit = 30)
        where T : Menu<T>
    {
        Host.RunUntil(IsShown<T>, limit, typeof(T).Name);
        Host.Run(SettleTime);
        Host.RunUntil(() => Menu<T>.Instance is { IsSettled: true } or { IsDisplayed: false });
        return Menu<T>.Instance;
    }

    /// <summary>Starts the level, or fires the gun.</summary>
    public void TapLevel() => Host.Tap(OpenGround);

    /// <exception cref="InvalidOperationException">The button is switched off, or something covers it.</exception>
    public void Tap(Component button)
    {
        if (CoverOf(button) is { } cover)
            throw new InvalidOperationException($"A tap on {button.Name} would land on {cover}.");
        Host.Tap(button);
    }

    /// <inheritdoc cref="FindButton"/>
    public void Tap(string name) =>
        Tap(FindButton(name) ?? throw new InvalidOperationException($"No '{name}' is within reach, only: {DescribeButtons()}."));

    private static IEnumerable<string> NamesOf(Button button) =>
        button.GetComponentsInChildren<Label>().Select(label => label.Text).Prepend(button.Name);

    /// <summary>What a finger on the button's middle meets in its place; null when it meets the button.</summary>
    private static string? CoverOf(Component button)
    {
        Graphic? target = EventSystem.TargetAt(button.Require<RectTransform>().ScreenRect.Center);
        for (Transform? part = target?.Transform; part is not null; part = part.Parent)
        {
            if (part == button.Transform)
                return null;
        }

        return target is null ? "the level" : $"{target.Name} of {target.GetComponentInParent<Canvas>()?.Name}";
    }
}
