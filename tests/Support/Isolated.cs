using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tests;

/// <summary>
/// Gives a test a run of its own: the body executes in fresh copies of the test and product assemblies, so every static
/// field starts anew. The body may capture only primitives, texts, enumerations and arrays of the first two.
/// An exception that reaches the engine's log fails the test; a test that expects one removes it from the host's log.
/// </summary>
public static class Isolated
{
    /// <summary>Runs the body in an empty scene, with a data folder of its own.</summary>
    public static void Run(Action<HeadlessHost> body)
    {
        using var folder = new TempFolder();
        Execute(body, folder.Path, start: true);
    }

    /// <summary>Runs the body with a host that it starts itself. Two calls on one folder are a restart.</summary>
    public static void Launch(string dataFolder, Action<HeadlessHost> body) => Execute(body, dataFolder, start: false);

    /// <summary>As <see cref="Launch(string, Action{HeadlessHost})"/>, with a data folder of its own.</summary>
    public static void Launch(Action<HeadlessHost> body)
    {
        using var folder = new TempFolder();
        Launch(folder.Path, body);
    }

    /// <summary>As <see cref="Launch(string, Action{HeadlessHost})"/>, bringing a primitive or a text back.</summary>
    public static T Measure<T>(string dataFolder, Func<HeadlessHost, T> body) => (T)Execute(body, dataFolder, start: false)!;

    /// <summary>
    /// Keeps finished runs from being collected until disposed, so that their collection cannot empty the runtime's caches
    /// in the midst of a count of allocations. Holds taken in any run are one, in the test process's own context.
    /// </summary>
    public static IDisposable HoldCollections()
    {
        Assembly shared = AssemblyLoadContext.Default.LoadFromAssemblyName(typeof(Isolated).Assembly.GetName());
        if (shared == typeof(Isolated).Assembly)
            return FinalizerHold.Take();

        MethodInfo take = shared.GetType(typeof(Isolated).FullName!, throwOnError: true)!.GetMethod(nameof(HoldCollections))!;
        return (IDisposable)Call(take, null)!;
    }

    private static object? Execute(Delegate body, string dataFolder, bool start)
    {
        var context = new RunContext();
        try
        {
            Module tests = context.LoadFromAssemblyName(typeof(Isolated).Assembly.GetName()).ManifestModule;
            MethodBase entry = tests.ResolveMethod(((Delegate)Enter).Method.MetadataToken)!;
            MethodBase method = tests.ResolveMethod(body.Method.MetadataToken)!;
            return OnOwnThread(() => Call(entry, null, method, Carry(body.Target, context), dataFolder, start));
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>
    /// The thread must end before its context is unloaded. On .NET 10 a thread that used thread-static fields of an
    /// unloaded context wipes statics of a later context when it exits, which shows as rare nulls and native crashes.
    /// </summary>
    private static object? OnOwnThread(Func<object?> work)
    {
        var task = new Task<object?>(work);
        var thread = new Thread(task.RunSynchronously);
        thread.Start();
        thread.Join();
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs inside the fresh context.</summary>
    private static object? Enter(MethodBase body, object? closure, string dataFolder, bool start)
    {
        var host = new HeadlessHost(dataFolder);
        if (start)
            host.Start();

        try
        {
            return Call(body, closure, host);
        }
        finally
        {
            // The writer's thread must not outlive the context, and a write's failure is logged before the log is read.
            host.End();

            // Also when the body failed: the logged exception is then most likely the cause.
            if (host.Log.FindIndex(entry => entry.Type == LogType.Exception) is >= 0 and int index)
                Assert.Fail($"An exception reached the log: {host.Log[index].StackTrace}");
        }
    }

    private static object? Call(MethodBase method, object? target, params object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    /// <summary>Rebuilds a lambda's captured variables from the types of the other context.</summary>
    private static object? Carry(object? value, RunContext context)
    {
        if (value is null or Delegate)
            return null;

        Type type = value.GetType();
        if (!RunContext.Owns(type.Assembly.GetName()))
            return value;

        Type twin = context.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;
        if (type.IsEnum)
            return Enum.ToObject(twin, value);
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)))
            throw new InvalidOperationException($"An isolated run cannot capture a {type.Name}.");

        object copy = RuntimeHelpers.GetUninitializedObject(twin);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            twin.GetField(field.Name)!.SetValue(copy, Carry(field.GetValue(value), context));
        return copy;
    }

    private sealed class RunContext() : AssemblyLoadContext(isCollectible: true)
    {
        public static bool Owns(AssemblyName name) =>
            name.Name is "PlovexTools" or "Playtest" || name.Name!.StartsWith("TarnWick", StringComparison.Ordinal);

        protected override Assembly? Load(AssemblyName name) =>
            Owns(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
