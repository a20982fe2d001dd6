/*
 * Checks when components are woken, enabled, started, updated and destroyed, and how failures and
 * scene changes affect them. Probe writes each callback with its object's name to the shared list
 * Calls, and Take returns that list as one string and empties it. Each comparison therefore covers
 * what happened since the last Take, and a test calls Take once without looking to drop its
 * preparations.
 */
namespace Tests;

public class LifecycleTests
{
    private static readonly List<string> Calls = [];

    /// <summary>
    /// The objects are listed against the expected order on purpose: the child gets its probe
    /// before the parent, and the object with the lower StartupOrder comes last in the scene.
    /// </summary>
    [Fact]
    public void A_scene_wakes_by_declared_order_then_parents_first_each_enabled_before_the_next() => Isolated.Launch(host =>
    {
        static IEnumerable<GameObject> Build()
        {
            GameObject parent = GameObject.Template("parent");
            parent.AddChild("child").Add<Probe>();
            parent.Add<Probe>();
            GameObject late = GameObject.Template("early");
            late.Add<EarlyProbe>();
            return [parent, late];
        }

        host.Start(new() { Scenes = [new("First", Build)] });
        Assert.Equal("wake early, enable early, wake parent, enable parent, wake child, enable child", Take());

        // All OnStart calls of the frame come before the first OnUpdate.
        host.Step();
        Assert.Equal("start early, start parent, start child, update early, update parent, update child", Take());
    });

    [Fact]
    public void A_template_never_wakes_and_a_disabled_component_wakes_but_does_not_run() => Isolated.Run(host =>
    {
        Probe template = GameObject.Template("a").Add(new Probe { Enabled = false });
        host.Step();
        Assert.Equal("", Take());

        Probe clone = template.Clone();
        host.Step();
        Assert.Equal("wake a(Clone)", Take());

        // Enabling and deactivating call back at once, without a step in between.
        clone.Enabled = true;
        clone.GameObject.SetActive(false);
        Assert.Equal("enable a(Clone), disable a(Clone)", Take());
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children() => Isolated.Run(host =>
    {
        var parent = new GameObject("parent");
        Probe child = parent.AddChild("child").Add<Probe>();
        var later = new GameObject("later");
        host.Step();
        Take();

        // Destroy only marks the object: its child still gets this frame's update, and is then
        // disabled and destroyed.
        parent.Destroy();
        later.Destroy(0.5f);
        Assert.True(child.IsAlive());
        host.Step();
        Assert.Equal("update child, disable child, destroy child", Take());
        Assert.False(child.IsAlive());

        // The delay of 0.5 s is 30 frames: one step above and 28 here make 29, and the next one
        // removes the object.
        host.Step(28);
        Assert.True(later.IsAlive());
        host.Step();
        Assert.Empty(Scenes.Active.Roots);
    });

    [Fact]
    public void An_exception_is_logged_and_ends_only_its_own_callback() => Isolated.Run(host =>
    {
        new GameObject("faulty").Add<Faulty>();
        new GameObject("sound").Add<Probe>();
        host.Step();

        Assert.Contains("update sound", Calls);
        // RemoveAll both counts the expected exceptions and takes them out of the log.
        Assert.Equal(1, host.Log.RemoveAll(entry => entry.Type == LogType.Exception));
    });

    /// <summary>
    /// The bound call and the first listener both throw; the second listener is still heard, and
    /// both exceptions are logged.
    /// </summary>
    [Fact]
    public void A_failing_listener_keeps_a_signal_from_none_of_the_others() => Isolated.Run(host =>
    {
        var signal = new Signal();
        signal.Bind(new GameObject("faulty"), static _ => throw new InvalidOperationException());
        signal.Raised += () => throw new InvalidOperationException();
        signal.Raised += () => Calls.Add("heard");

        signal.Raise();

        Assert.Equal("heard", Take());
        Assert.Equal(2, host.Log.RemoveAll(entry => entry.Type == LogType.Exception));
    });

    [Fact]
    public void Unloading_the_active_scene_announces_another_and_spares_kept_objects() => Isolated.Run(host =>
    {
        Scene first = Scenes.Active;
        SceneOperation load = Scenes.LoadAsync(Scenes.Register(new("Level", () => [GameObject.Template("world")])));
        // A load is carried out by the next step, so Scene is read only after it.
        Assert.False(load.IsDone);
        host.Step();
        Scene level = load.Scene!;
        // Level must be active before debris and kept are created, because new objects go into the
        // active scene.
        Scenes.SetActive(level);
        GameObject world = level.Roots[0], debris = new("debris"), kept = new("kept");
        kept.KeepAcrossScenes();
        Scenes.ActiveChanged += (from, to) => Calls.Add($"{from} to {to}");

        Scenes.UnloadAsync(level);
        host.Step();

        // With Level gone, the scene that was there first becomes active again.
        Assert.Equal("Level to Empty", Take());
        Assert.Same(first, Scenes.Active);
        Assert.Equal([false, false, true], new[] { world, debris, kept }.Select(item => item.IsAlive()));
    });

    /// <summary>
    /// The lamp's own Blinker has no Lamp and does nothing, but it is switched on and off with its
    /// object, so that path is measured too.
    /// </summary>
    [Fact]
    public void Updating_and_switching_objects_allocates_nothing() => Isolated.Run(host =>
    {
        GameObject lamp = new GameObject("lamp").Add<Blinker>().GameObject;
        new GameObject("switch").Add(new Blinker { Lamp = lamp });
        host.AllocatesNothing();
    });

    /// <summary>
    /// Emptying the list here keeps one comparison's calls out of the next.
    /// </summary>
    private static string Take()
    {
        string calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    private class Probe : Component
    {
        protected override void OnWake() => Calls.Add($"wake {Name}");

        protected override void OnEnable() => Calls.Add($"enable {Name}");

        protected override void OnStart() => Calls.Add($"start {Name}");

        protected override void OnUpdate() => Calls.Add($"update {Name}");

        protected override void OnDisable() => Calls.Add($"disable {Name}");

        protected override void OnDestroy() => Calls.Add($"destroy {Name}");
    }

    /// <summary>
    /// Inherits all of Probe's logging and differs only in its place in the waking order.
    /// </summary>
    [StartupOrder(-1)]
    private sealed class EarlyProbe : Probe;

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Blinker : Component
    {
        public GameObject? Lamp;

        protected override void OnUpdate() => Lamp?.SetActive(!Lamp.ActiveSelf);
    }
}
