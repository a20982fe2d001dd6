using Game;
using PlovexTools.CameraManager.Scripts;
using PlovexTools.Menus;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Level;

public static class LevelCameras
{
    /// <summary>Half the height of the shop view, in world units: a little over twice as close as in play.</summary>
    public const float ShopViewSize = 8.4f;

    /// <summary>Where the character's feet are in a shop, as a share of the screen's height from its bottom.</summary>
    public const float ShopGroundLine = 0.6875f;

    private const float Distance = -10;

    /// <summary>Keeps the player's floor a little over a quarter of the way up the screen.</summary>
    private const float GameplayRise = 8.2f;

    private const int Scenery = 1 << GameLayers.EvenSteps | 1 << GameLayers.OddSteps;
    private const int WholeWorld = ~(1 << GameLayers.Interface);

    /// <summary>The first level's outlives its scene, so that the cover is drawn between levels. Later ones give way.</summary>
    internal static Camera Main()
    {
        GameObject main = GameObject.Template("Main Camera");
        main.Tag = Camera.MainTag;
        main.Add(new CameraManager { defaultTransition = Transition.Create(0.2f, BlendStyle.EaseInOut) });
        Camera camera = main.Add(new Camera { CullingMask = WholeWorld, Order = 1 });
        main.Add<CameraDirector>();
        main.Add<MainCameraTag>();
        return camera;
    }

    internal static ManagedVirtualCamera Gameplay(GameObject parent, Transform target, Camera main)
    {
        GameObject shot = parent.AddChild("Gameplay view");
        shot.Add(new VirtualCamera { Follow = target });

        // The damping irons out the hops of a climb.
        shot.Add(new FollowRig { FollowOffset = new(0, GameplayRise, Distance), Damping = 0.5f });
        shot.Add(new CameraAdapter { _camera = main });
        return shot.Add<ManagedVirtualCamera>();
    }

    internal static ManagedVirtualCamera Shop(GameObject parent)
    {
        GameObject shot = parent.AddChild("Shop view");
        shot.Transform.LocalPosition = new(0, (1 - 2 * ShopGroundLine) * ShopViewSize, Distance);
        shot.Add(new VirtualCamera { OrthographicSize = ShopViewSize });
        return shot.Add<ManagedVirtualCamera>();
    }

    /// <summary>Blind to the stairs and their props, which would cover the shop's pages.</summary>
    internal static Camera ShopOverlay(GameObject parent) => Overlay(parent, "Shop camera", WholeWorld & ~Scenery);

    /// <summary>The floor that the player is on lies low in the shared square, and leaves its upper half to the score.</summary>
    internal static Camera ShareOverlay(GameObject target)
    {
        Camera camera = Overlay(target, "Share camera", WholeWorld);
        camera.OrthographicSize = 10;
        camera.Transform.LocalPosition = new(0, 3.2f, Distance);
        return camera;
    }

    private static Camera Overlay(GameObject parent, string name, int cullingMask)
    {
        GameObject overlay = parent.AddChild(name);
        overlay.SetActive(false);
        return overlay.Add(new Camera { IsOverlay = true, CullingMask = cullingMask });
    }
}
