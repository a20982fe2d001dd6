/*
 * Checks what cloning a component's object does to its references, plain values and signals.
 * Holder carries one field of each kind, and the tests compare template and clone after Clone.
 */
namespace Tests;

public class CloningTests
{
    [Fact]
    public void A_clone_redirects_inner_references_copies_records_and_shares_the_rest() => Isolated.Run(host =>
    {
        GameObject root = GameObject.Template("gun"), bullet = GameObject.Template("bullet");
        Transform muzzle = root.AddChild("muzzle").Transform;
        Holder template = root.Add(new Holder
        {
            _muzzle = muzzle,
            _bullet = bullet,
            _sound = new Sound(),
            _mounts = [new Mount { Point = muzzle, Size = 3 }],
            _pair = (muzzle, 2),
            Shots = 9,
        });

        // Both the muzzle's redirection and this position must be in place before OnWake, which
        // records where the muzzle is.
        Holder clone = template.Clone(new Vector3(1, 2, 0), Quaternion.Identity);

        Transform copy = clone.Transform.Find("muzzle")!;
        Assert.NotSame(muzzle, copy);
        // References into the cloned tree point at the copy, even inside a list of records or a
        // tuple, while the template keeps its own.
        Assert.All([clone._muzzle, clone._mounts[0].Point, clone._pair.Point], point => Assert.Same(copy, point));
        Assert.All([template._muzzle, template._mounts[0].Point, template._pair.Point], point => Assert.Same(muzzle, point));
        // Shots is not marked Serialized, so the clone starts at 0 and not at 9.
        Assert.Equal((3, 2, 0), (clone._mounts[0].Size, clone._pair.Size, clone.Shots));
        // The bullet lies outside the cloned tree and the sound is an asset, so both are shared.
        Assert.Same(bullet, clone._bullet);
        Assert.Same(template._sound, clone._sound);
        Assert.Equal(new Vector3(1, 2, 0), clone.MuzzleOnWaking);
    });

    [Fact]
    public void A_clone_keeps_bound_calls_and_drops_listeners() => Isolated.Run(host =>
    {
        Holder template = GameObject.Template("gun").Add<Holder>();
        // The target is passed as an argument and the lambda is static, so the clone's call can be
        // aimed at the clone: its Shots becomes 1 and the template's stays 0.
        template._fired.Bind(template, static holder => holder.Shots++);
        template._fired.Raised += () => Assert.Fail("A listener was copied.");

        Holder clone = template.Clone();
        clone._fired.Raise();

        Assert.Equal((0, 1), (template.Shots, clone.Shots));
    });

    private sealed class Sound : Asset;

    private sealed class Mount
    {
        public Transform? Point;
        public int Size;
    }

    private sealed class Holder : Component
    {
        [Serialized] internal Transform? _muzzle;
        [Serialized] internal GameObject? _bullet;
        [Serialized] internal Sound? _sound;
        [Serialized] internal List<Mount> _mounts = [];
        [Serialized] internal (Transform? Point, int Size) _pair;
        [Serialized] internal Signal _fired = new();

        public int Shots { get; set; }

        public Vector3? MuzzleOnWaking { get; private set; }

        protected override void OnWake() => MuzzleOnWaking = _muzzle?.Position;
    }
}
