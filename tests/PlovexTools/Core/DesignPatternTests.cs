/*
 * Checks three ways of sharing objects: the event bus, the self-cloning Prototype and the
 * ObjectPooler. The bus test follows listeners on one shared event. The other two hand copies out,
 * take them back and ask again, comparing references to prove reuse. Row writes down its clone and
 * unclone hooks so that a repeated return can be told from a single one.
 */
using PlovexTools.Core.DesignPatterns;

namespace Tests;

public class DesignPatternTests
{
    [Fact]
    public void An_event_class_has_one_instance_that_everybody_shares() => Isolated.Run(host =>
    {
        List<int> heard = [];
        EventBus.Get<Scored>().AddListener(heard.Add);
        // Registering the same listener twice makes it hear 1 twice; one removal takes off one
        // registration, so 2 is still heard once.
        EventBus.Get<Scored>().AddListener(heard.Add);
        EventBus.Get<Scored>().Invoke(1);
        EventBus.Get<Scored>().RemoveListener(heard.Add);
        EventBus.Get<Scored>().Invoke(2);
        Assert.Equal([1, 1, 2], heard);

        var hub = new EventBus.EventBusHub();
        // Binding a type that is already registered logs an error and hands back the existing
        // event.
        Assert.Same(hub.Get<Scored>(), hub.Bind<Scored>());
        host.Logged(LogType.Error, "EventBusAction already registered for type Scored");
    });

    [Fact]
    public void A_prototype_hides_reuses_its_copies_and_takes_only_the_waiting_ones_with_it() => Isolated.Run(host =>
    {
        var original = new GameObject("list").AddChild("row").Add<Row>();
        Row first = original.Clone();
        host.Step();
        Assert.Equal((false, true), (original.GameObject.IsActive, first.GameObject.IsActive));
        Assert.Same(original.Transform.Parent, first.Transform.Parent);

        first.Unclone();
        // The second return has no effect: History below shows a single "back".
        first.Unclone();
        Assert.Same(first, original.Clone());
        Row second = original.Clone();
        Assert.Equal(["out", "back", "out"], first.History);

        second.Unclone();
        // Destroying the original takes along the copy waiting for reuse, second, and leaves
        // first, which is still handed out.
        original.GameObject.Destroy();
        host.Step();
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));
    });

    [Fact]
    public void The_pooler_cancels_a_pending_return_and_destroys_strangers() => Isolated.Run(host =>
    {
        GameObject template = GameObject.Template("spark"), stranger = new("stranger");
        GameObject clone = ObjectPooler.Instantiate(template);
        ObjectPooler.Destroy(clone, 1);
        // Returning the clone now must cancel the return due in one second. Otherwise the two
        // seconds run below would deactivate the clone after it had been handed out again.
        ObjectPooler.Destroy(clone);
        ObjectPooler.Destroy(stranger);
        Assert.Same(clone, ObjectPooler.Instantiate(template, Vector3.One, Quaternion.Identity));

        host.Run(2);
        Assert.Equal(("[0] spark", true, false), (clone.Name, clone.IsActive, stranger.IsAlive()));
        ObjectPooler.ReleaseAllPoolsObjects();
        Assert.False(clone.IsActive);
    });

    private sealed class Scored : EventBus.EventBusAction<int>;

    private sealed class Row : Prototype<Row>
    {
        public List<string> History { get; } = [];

        protected override void OnClone() => History.Add("out");

        protected override void OnUnclone() => History.Add("back");
    }
}
