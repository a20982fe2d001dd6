/*
 * Checks that StartupHooks.InOrder sorts startup hooks by phase and then by order number, whatever
 * order the types arrive in. The hooks are only listed, not run: Names turns the sorted methods
 * into "Type.Method" strings to compare. One test feeds it the game's real assemblies, the others
 * the small private classes at the end.
 */
using System.Reflection;
using PlovexFramework;
using TarnWick.Content;

namespace Tests;

public class StartupHookTests
{
    private static readonly Assembly[] GameAssemblies =
        [typeof(Bootstrapper).Assembly, typeof(BootstrapperDefinition).Assembly, typeof(TarnWickGame).Assembly];

    /// <summary>The game's own discovery order, turned round in each way, and shuffled.</summary>
    public static TheoryData<string> DiscoveryOrders =>
        ["as listed", "assemblies reversed", "types reversed", "shuffled 1", "shuffled 2"];

    [Theory]
    [MemberData(nameof(DiscoveryOrders))]
    public void The_games_hooks_run_in_their_declared_order_however_they_are_found(string discovery)
    {
        // The seed is the code of the last character, 49 for '1' and 50 for '2', so each shuffle
        // is the same on every run.
        IEnumerable<Type> types = discovery switch
        {
            "as listed" => GameAssemblies.SelectMany(assembly => assembly.GetTypes()),
            "assemblies reversed" => GameAssemblies.Reverse().SelectMany(assembly => assembly.GetTypes()),
            "types reversed" => GameAssemblies.SelectMany(assembly => assembly.GetTypes().Reverse()),
            _ => Shuffled(GameAssemblies.SelectMany(assembly => assembly.GetTypes()), seed: discovery[^1]),
        };

        // The whole list is compared, so a hook added to or removed from these assemblies must be
        // entered here in its place.
        Assert.Equal(
            [
                "GameLayers.SetUp",
                "BootstrapperDefinition.SetupDefinition",
                "Bootstrapper.BeforeSceneLoad",
                "SingletonScriptableObject.OnBeforeSceneLoad",
                "SingletonAutoInitialize.OnBeforeSceneLoad",
                "Clock.CreateItSelf",
                "PlovexSDK.StartItself",
            ],
            Names(types));
    }

    /// <summary>
    /// Early has order 900 and Late has order 1, yet Early wins because CodeLoaded comes before
    /// BeforeFirstScene.
    /// </summary>
    [Fact]
    public void A_hook_of_an_earlier_phase_runs_first_whatever_its_order() =>
        Assert.Equal(["Early.WhenLoaded", "Late.First"], Names([typeof(Late), typeof(Early)]));

    /// <summary>
    /// Late and Tied both claim place 1 of BeforeFirstScene; the error must name both hooks.
    /// </summary>
    [Fact]
    public void Two_hooks_of_one_phase_may_not_share_a_place()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Names([typeof(Late), typeof(Tied), typeof(Early)]));

        Assert.Contains("Late.First", error.Message, StringComparison.Ordinal);
        Assert.Contains("Tied.AlsoFirst", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Sorting is deferred and draws new numbers each time, so enumerating the result twice gives
    /// two different orders.
    /// </summary>
    private static IEnumerable<Type> Shuffled(IEnumerable<Type> types, int seed)
    {
        var random = new Random(seed);
        return types.OrderBy(_ => random.Next());
    }

    private static List<string> Names(IEnumerable<Type> types) =>
        StartupHooks.InOrder(types).ConvertAll(hook => $"{hook.DeclaringType!.Name}.{hook.Name}");

    private static class Early
    {
        [StartupHook(StartupPhase.CodeLoaded, 900)]
        internal static void WhenLoaded() { }
    }

    private static class Late
    {
        [StartupHook(StartupPhase.BeforeFirstScene, 1)]
        internal static void First() { }
    }

    private static class Tied
    {
        [StartupHook(StartupPhase.BeforeFirstScene, 1)]
        internal static void AlsoFirst() { }
    }
}
