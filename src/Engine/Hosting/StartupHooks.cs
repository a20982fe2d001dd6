/*
 * Reflects over the given types for static methods marked with StartupHookAttribute and sorts them
 * by phase, then by order within it. MainLoop runs the result through Guard, after opening the
 * first scene empty and before filling it.
 */
using System.Reflection;

namespace TarnWick.Engine.Hosting;

/// <summary>Finds the start-up hooks of the game's types, and puts them in the order that they declare.</summary>
internal static class StartupHooks
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <exception cref="InvalidOperationException">Two hooks of one phase declare the same order.</exception>
    public static List<MethodInfo> InOrder(IEnumerable<Type> types)
    {
        List<MethodInfo> hooks =
        [
            .. types
                .SelectMany(type => type.GetMethods(Statics))
                .Where(method => method.IsDefined(typeof(StartupHookAttribute)))
                .OrderBy(PlaceOf),
        ];

        // Sorting puts equal places side by side, so comparing neighbours finds every clash:
        // places 1, 2, 2 fail at the third hook.
        for (int i = 1; i < hooks.Count; i++)
        {
            if (PlaceOf(hooks[i]) == PlaceOf(hooks[i - 1]))
            {
                string pair = $"{NameOf(hooks[i - 1])} and {NameOf(hooks[i])}";
                throw new InvalidOperationException($"The start-up hooks {pair} declare the same place, {PlaceOf(hooks[i])}.");
            }
        }

        return hooks;
    }

    private static (StartupPhase Phase, int Order) PlaceOf(MethodInfo hook)
    {
        // Not null here, since InOrder keeps only methods that have the attribute before it sorts.
        StartupHookAttribute declared = hook.GetCustomAttribute<StartupHookAttribute>()!;
        return (declared.Phase, declared.Order);
    }

    private static string NameOf(MethodInfo hook) => $"{hook.DeclaringType!.Name}.{hook.Name}";
}
