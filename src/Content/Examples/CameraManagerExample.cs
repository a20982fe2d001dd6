/*
 * Builds a self-contained scene under one root: a camera with its director and manager, two
 * shapes, two shots and a panel of buttons. Template creates the shots before the panel, because
 * AddPanel hands the overview shot to the CameraManagerExampleUI. The buttons then call that
 * component to blend, hurry or shake.
 */
using PlovexTools.CameraManager.Example.Scripts;
using PlovexTools.CameraManager.Scripts;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Examples;

/// <summary>The camera package's example: a cube, a sphere, a camera on each, and a panel of four buttons.</summary>
internal static class CameraManagerExample
{
    private static readonly Vector2 CubePlace = new(-3, 0);
    private static readonly Vector2 SpherePlace = new(3, 2);

    public static GameObject Template()
    {
        GameObject root = GameObject.Template("Camera Manager Example");
        GameObject view = root.AddChild("Camera");
        view.Add(new Camera { ClearColor = Color.Hex(0x141826) });
        view.Add<CameraDirector>();
        view.Add(new CameraManager { _dontDestroyOnLoad = false });

        AddShape(root, Sprite.White, CubePlace, Color.Hex(0xF4913A));
        AddShape(root, Sprite.FromTexture(Texture.FromPixels(100, 100, Disc)), SpherePlace, Color.Hex(0x3DCB6C));
        // Named by the UI class's constant, since its static BlendToSpherePov is handed no camera.
        // Keep the two in step.
        AddShot(root, CameraManagerExampleUI.SpherePovName, SpherePlace, size: 4);
        ManagedCamera overview = AddShot(root, "Overview", Vector2.Zero, size: 10);
        // Makes the overview the shot to start with; the sphere's shot doesn't ask for this.
        overview.setCurrentAtAwake = true;

        AddPanel(root, overview);
        return root;
    }

    /// <summary>
    /// Alpha falls from 1 to 0 between 48 and 49 pixels from the centre, which gives a soft edge
    /// one pixel wide. At (1, 49) the distance is about 48.5, so alpha is about 0.5. Further in the
    /// result exceeds 1, and at the corners it is negative.
    /// </summary>
    private static Color Disc(int x, int y) => Color.White.WithAlpha(49 - Vector2.Distance(new(x, y), new(49.5f)));

    /// <summary>
    /// Sliced drawing takes the size from Size, so the square and the 100-pixel disc both come out
    /// 2 by 2.
    /// </summary>
    private static void AddShape(GameObject root, Sprite sprite, Vector2 place, Color color) => root.AddChild(sprite.Name)
        .Add(new SpriteRenderer { Sprite = sprite, Color = color, DrawMode = SpriteDrawMode.Sliced, Size = new(2) })
        .Transform.LocalPosition = place.ToVector3();

    private static ManagedVirtualCamera AddShot(GameObject root, string name, Vector2 place, float size)
    {
        GameObject shot = root.AddChild(name);
        // Set back to -10 in depth so that the shapes lie in front of the camera.
        shot.Transform.LocalPosition = place.ToVector3(-10);
        shot.Add(new VirtualCamera { OrthographicSize = size });
        return shot.Add<ManagedVirtualCamera>();
    }

    private static void AddPanel(GameObject root, ManagedCamera overview)
    {
        // The panel brings its own event system and input module beside the canvas, so its buttons
        // don't depend on another screen's.
        GameObject panel = root.AddChild("Panel", new RectTransform());
        panel.Add<Canvas>();
        panel.Add<CanvasScaler>();
        panel.Add<Raycaster>();
        panel.Add<EventSystem>();
        panel.Add<InputModule>();
        CameraManagerExampleUI handlers = panel.Add(new CameraManagerExampleUI
        {
            _managedCamera = overview,
            _shake = new Shake { moveExtent = new(0.5f, 0.5f, 0), rotateExtent = new(0, 0, 2), speed = 20, duration = 0.6f },
        });

        // The places form two columns 500 apart and two rows 150 apart; at 460 by 120 the buttons
        // keep gaps of 40 and 30. The static handlers ignore their argument, but Bind still takes
        // a target.
        AddButton(panel, "OVERVIEW", new(-250, 260)).Bind(handlers, static ui => ui.BlendToCamera());
        AddButton(panel, "SPHERE", new(250, 260)).Bind(handlers, static _ => CameraManagerExampleUI.BlendToSpherePov());
        AddButton(panel, "HURRY", new(-250, 110)).Bind(handlers, static _ => CameraManagerExampleUI.HurryBlend());
        AddButton(panel, "SHAKE", new(250, 110)).Bind(handlers, static ui => ui.PlayShake());
    }

    private static Signal AddButton(GameObject panel, string caption, Vector2 place)
    {
        // Both anchors sit at the bottom centre, so place is an offset from there and the size
        // stays fixed.
        var bottom = new Vector2(0.5f, 0);
        GameObject button = panel.AddChild(
            caption,
            new RectTransform { AnchorMin = bottom, AnchorMax = bottom, AnchoredPosition = place, SizeDelta = new(460, 120) });
        button.Add(new Image { Color = Color.Hex(0x7838FB), CornerRadius = 28, IsTarget = true });
        button.AddChild("Caption").Add(new Label { Text = caption, FontSize = 48 }).Require<RectTransform>().Stretch();
        // Returns the click signal instead of the button, and the caller binds the action.
        return button.Add<Button>().Clicked;
    }
}
