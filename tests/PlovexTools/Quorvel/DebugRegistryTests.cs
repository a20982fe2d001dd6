/*
 * Checks which components and members the debug registry records when components are subscribed or
 * found by a scan, and that repeating either adds nothing twice.
 */
using System.Diagnostics.CodeAnalysis;
using PlovexTools.MobileDebugger;
using Registry = PlovexTools.MobileDebugger.MobileDebugger;

namespace Tests;

public class DebugRegistryTests
{
    [Fact]
    public void A_scan_records_marked_instance_methods_and_public_fields_once_for_each_component() => Isolated.Run(host =>
    {
        var owner = new GameObject("debug");
        var cheats = owner.Add<Cheats>();
        // Cheats is passed twice but must be recorded once, and the Transform, having no marked
        // members, not at all.
        foreach (Component subscriber in new Component[] { cheats, owner.Transform, cheats })
            Registry.Subscribe(subscriber);
        var fields = owner.Add<Dummy2>();
        host.Step();
        // Dummy2 is never subscribed here, so its entry has to come from scanning; the second scan
        // must not duplicate it.
        Registry.Scan(Registry.Monos);
        Registry.Scan(Registry.Monos);

        Assert.Equal([cheats, fields], Registry.Minions.Select(minion => minion.mono));
        // The static Shared is left out. Names are sorted, so the order of discovery does not
        // matter.
        Assert.Equal(["Hidden", "Inherited"], Registry.Minions[0].methods.Select(method => method.info.Name).Order());
        // The marked field _uses is private and therefore not recorded.
        Assert.Empty(Registry.Minions[0].fields);
        Assert.Equal(["euh", "coord", "pos", "color"], Registry.Minions[1].fields.Select(field => field.field));
    });

    private abstract class CheatsBase : Component
    {
        [Registry.Command]
        public abstract void Inherited();
    }

    private sealed class Cheats : CheatsBase
    {
        [Registry.Command]
        [SuppressMessage("CodeQuality", "IDE0052", Justification = "The registry finds its commands by their attribute.")]
        private int _uses;

        [Registry.Command]
        public static void Shared() { }

        /// <summary>
        /// This override carries no mark of its own; the one on the abstract base method has to be
        /// found.
        /// </summary>
        public override void Inherited() => Hidden();

        [Registry.Command]
        private void Hidden() => _uses++;
    }
}
