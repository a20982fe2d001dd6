/*
 * Checks which shot a CameraDirector gives its camera, reading the camera's position after the
 * host has run for a set time. NewDirector blends linearly over one second and Shot places a
 * camera at a known x, so each expected x can be worked out by hand.
 */
using TarnWick.Engine.Rendering;

namespace Tests;

public class VirtualCameraTests
{
    [Fact]
    public void The_director_follows_the_highest_priority_and_takes_over_a_blend_without_a_jump() => Isolated.Run(host =>
    {
        Camera camera = NewDirector();
        Transform target = new GameObject("Target").Transform;
        VirtualCamera follower = new GameObject("Follower").Add(new VirtualCamera { Follow = target, Priority = 2 });
        follower.GameObject.Add<FollowRig>();
        VirtualCamera wide = Shot(new GameObject("Wide"), 10);
        (wide.Priority, wide.OrthographicSize, target.Position) = (1, 15, new(2, 0, 0));

        // The first shot is taken without a blend, which would hardly have begun after one step.
        host.Step();
        Expect.Near(new Vector3(2, 0, -10), camera.Transform.Position);

        wide.Priority = 3;
        host.Run(0.5f);
        // Halfway through the blend x is (2 + 10) / 2 = 6 and the size (5 + 15) / 2 = 10.
        Expect.Near(new Vector2(6, 10), new Vector2(camera.Transform.Position.X, camera.OrthographicSize));

        wide.Enabled = false;
        host.Run(0.25f);
        // The new blend starts where the old one stood: a quarter of the way from 6 back to 2 is
        // 5. Starting from the wide shot would give 8.
        Assert.Equal(5, camera.Transform.Position.X, 1e-3f);
        host.AllocatesNothing();
    });

    /// <summary>
    /// The children stand at 10, 20 and 30 and the target at 19. The list has reached its last
    /// child, the best view is the nearest child, and the state names child 2. The mix is (1 * 10 +
    /// 3 * 30) / 4 = 25, and the orbit stands ten units from the target.
    /// </summary>
    [Theory]
    [InlineData("list", 30)]
    [InlineData("best view", 20)]
    [InlineData("state", 20)]
    [InlineData("mix", 25)]
    [InlineData("free look", 9)]
    public void Each_kind_of_camera_finds_its_shot(string kind, float x) => Isolated.Run(host =>
    {
        Camera camera = NewDirector();
        var rig = new GameObject("Rig");
        VirtualCameraBase made = rig.Add<VirtualCameraBase>(kind switch
        {
            "list" => new TimedCamera { Hold = 0.4f },
            "best view" => new BestViewCamera(),
            "state" => new NamedShotCamera { State = "2" },
            "mix" => new AveragingCamera { Weights = { 1, 0, 3 } },
            _ => new OrbitCamera { Heading = 90, Priority = 11 },
        });
        made.Follow = new GameObject("Target").Transform;
        made.Follow.Position = new(19, 0, 0);
        for (int i = 1; i <= 3; i++)
            Shot(rig.AddChild($"{i}"), 10 * i);

        host.Run(2);
        Assert.Equal(x, camera.Transform.Position.X, 1e-3f);
    });

    private static Camera NewDirector() =>
        new GameObject("Camera").Add(new CameraDirector { DefaultBlend = new(BlendStyle.Linear, 1) }).GameObject.Add<Camera>();

    private static VirtualCamera Shot(GameObject owner, float x)
    {
        owner.Transform.Position = new(x, 0, -10);
        return owner.Add<VirtualCamera>();
    }
}
