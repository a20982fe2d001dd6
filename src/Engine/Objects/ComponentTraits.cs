using System.Reflection;

namespace TarnWick.Engine;

/// <summary>What a component class asks of the engine, so that a frame visits only the components with something to do.</summary>
internal sealed record ComponentTraits(int Order, bool Starts, bool Updates, bool LateUpdates)
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    public static ComponentTraits Of(Type type)
    {
        // Locked only because tests may construct components side by side without starting a run.
        lock (Known)
        {
            if (!Known.TryGetValue(type, out ComponentTraits? traits))
                Known[type] = traits = Inspect(type);
            return traits;
        }
    }

    private static ComponentTraits Inspect(Type type)
    {
        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

        int order = type.GetCustomAttributes<StartupOrderAttribute>().FirstOrDefault()?.Order ?? 0;
        return new(order, Overrides("OnStart"), Overrides("OnUpdate"), Overrides("OnLateUpdate"));
    }
}
