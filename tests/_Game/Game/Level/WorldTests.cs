/*
 * Checks the world around a level: spawning the player, following it with the camera and switching
 * between the gameplay, shop and share views. Each test builds a level through TestLevel, calls
 * the World or its FollowCamera, and lets the host run frames so that movements and blends can
 * play out. Main is the camera whose stack receives the shop's overlay.
 */
using Game;
using Game.Level;
using PlovexTools.CameraManager.Scripts;
using TarnWick.Content.Level;
using TarnWick.Engine.Rendering;

namespace Tests;

[LaunchesGame]
public class WorldTests
{
    private static Camera Main => CameraManager.Instance!.camera;

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(7, -1)]
    public void A_spawned_player_replaces_the_last_and_faces_the_first_flight(int level, float side) => Isolated.Run(host =>
    {
        TestLevel.LoadRealProfile();
        World world = TestLevel.Build(level);

        world.SpawnPlayer();
        // The second spawn stands for a replacement, so after a frame one player must be left, and
        // the camera has to follow that one.
        world.SpawnPlayer();
        host.Step();

        Assert.Same(world.Player, Assert.Single(Scenes.FindComponents<Player>()));
        Assert.Same(world.Player.Transform, world.CameraFollow.Player);
        Expect.Near(new Vector2(side, 0), world.Player.Controller.Right);
        host.LoggedNoErrors();
    });

    [Fact]
    public void The_view_rises_only_while_following_and_keeps_the_first_players_distance() => Isolated.Run(host =>
    {
        TestProfile.Load();
        FollowCamera follow = TestLevel.Build().CameraFollow;
        Vector3 start = Main.Transform.Position;
        follow.SetPlayer(new GameObject("First").Transform);
        Transform revived = new GameObject("Revived").Transform;
        revived.Position = new(7, 12, 0);
        // The distance was fixed by the first target, at height 0. The revived one is 12 higher,
        // so the view must rise by exactly 12 once following is on, and its 7 sideways must not
        // move it.
        follow.SetPlayer(revived);

        host.Run(1);
        Expect.Near(start, Main.Transform.Position);

        follow.EnableFollow = true;
        host.Run(2);
        Expect.Near(start + 12 * Vector3.UnitY, Main.Transform.Position);
        host.AllocatesNothing();
    });

    [Fact]
    public void The_shop_camera_joins_when_the_blend_ends_and_only_if_the_shop_is_still_open() => Isolated.Run(host =>
    {
        TestProfile.Load();
        World world = TestLevel.Build();

        world.SetShopCamera();
        // Five frames are too few for the blend to end, so the overlay must not have joined yet.
        host.Step(5);
        Assert.Empty(Main.Stack);
        host.Run(1);
        // The shop camera has already joined by itself, so asking once more must not put it on the
        // stack twice.
        world.EnableShopCamera(true);
        Camera overlay = Assert.Single(Main.Stack);
        Assert.Equal(Main.WorldToScreenMatrix, overlay.WorldToScreenMatrix);
        Vector2 feet = overlay.WorldToViewport(world.GetPlayerSpawnPosition().ToVector3());
        Expect.Near(new Vector2(0.5f, LevelCameras.ShopGroundLine), feet);

        world.SetGameplayCamera(immediate: true);
        // The width is read with no frame in between, so an immediate switch has to take full
        // effect within the call.
        Assert.Equal(20, StairBuilder.FULL_WIDTH, 0.001f);

        world.SetShopCamera();
        host.Step(5);
        // The shop is left while its blend is still running. The second that follows is long
        // enough for that blend to have ended, which would expose an overlay joining late.
        world.SetGameplayCamera();
        host.Run(1);
        Assert.Empty(Main.Stack);
    });

    [Fact]
    public void A_level_replaced_in_the_shop_or_while_sharing_leaves_the_next_a_plain_view() => Isolated.Run(host =>
    {
        TestProfile.Load();
        World first = TestLevel.Build();
        first.SetShopCamera();
        first.EnableShareCamera(true);
        host.Step(5);

        World second = TestLevel.Load();
        // The old level is replaced in mid-blend with sharing switched on. Time passes before the
        // new one is initialised, so that anything left over from the old one can still do its
        // damage.
        host.Run(1);
        second.Initialise();

        Assert.Empty(Main.Stack);
        Assert.Same(Main, Assert.Single(Camera.All, camera => !camera.IsOverlay));
        // A view left in its shop or share setting would show up here as a ground of another
        // width.
        Assert.Equal(20, second.Builder.StairBuilder.Stairs[0].Data.StepInfo[0].Rect.Width, 0.001f);
    });
}
