using System.Collections.Concurrent;

namespace TarnWick.Engine;

/// <summary>Facts about the run.</summary>
public static class Application
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    public static GameDefinition Game { get; internal set; } = new();

    /// <summary>The one folder that the game writes to.</summary>
    public static string DataFolder { get; internal set; } = "";

    /// <summary>Every file of <see cref="DataFolder"/> is read and written through it.</summary>
    public static Storage Storage { get; internal set; } = new(".");

    /// <summary>The updates a second that the game asks of its host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; internal set; } = true;

    public static bool IsPaused { get; internal set; }

    /// <summary>Every type of the game's assemblies, for start-up code that looks for subclasses or marks.</summary>
    public static IReadOnlyList<Type> Types { get; internal set; } = [];

    public static IEnumerable<Type> ConcreteSubclassesOf<T>() =>
        Types.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(T)));

    /// <summary>Runs a callback on the main thread at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action callback) => Posted.Enqueue(callback);

    internal static void RunPosted()
    {
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out Action? callback); count--)
            Guard.Run(callback);
    }
}
