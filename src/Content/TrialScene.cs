/*
 * Builds a small test scene with two roots: a world of physics blocks, sprites and a sound, and an
 * interface canvas. Build fills the component's list of debris; Throw, run at the start and on
 * each button click, then resets those same pieces instead of making new ones. The button lives
 * under the other root, so the component is handed to Interface, which binds the click to it.
 */
using TarnWick.Engine.Audio;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content;

/// <summary>A little of everything that the engine does, to compare its hosts by.</summary>
internal sealed class TrialScene : Component
{
    private const int StepCount = 9;
    private const int DebrisCount = 40;

    private static readonly Vector3 ThrowPoint = new(1.5f, 2, 0);

    [Serialized] private readonly List<Body2D> _debris = [];

    public static SceneDefinition Definition { get; } = new("Trial", Build);

    protected override void OnStart()
    {
        Throw();
        Logger.Info("Trial scene ready");
    }

    private static GameObject[] Build()
    {
        GameObject world = GameObject.Template("World");
        world.AddChild("Camera").Add(new Camera { OrthographicSize = 9, ClearColor = Color.Hex(0x1F8A8C) });
        world.Add(new SoundSource { Clip = Sounds.Get("silenced-pistol").GetClip() });
        TrialScene trial = world.Add<TrialScene>();

        for (int i = 0; i < StepCount; i++)
        {
            // Centres run from x -4.8 to 4.8. The clamp makes a flat landing at each end: steps 0
            // and 1 share y -9, steps 7 and 8 share -5.4, and those between rise by 0.6.
            var step = new Vector2(1.2f * i - 4.8f, 0.6f * Math.Clamp(i - 1, 0, 6) - 9);
            Block(world, step, new(1.2f, 12), Color.Hex(0x143C4C), GameLayers.EvenSteps);
        }

        for (int i = 0; i < DebrisCount; i++)
        {
            // The cast avoids integer division, which would give 0 for every piece. The last piece
            // gets 39/40, just short of the second colour.
            Color color = Color.Lerp(Color.Hex(0xF4CB25), Color.Hex(0xF02A50), i / (float)DebrisCount);
            trial._debris.Add(Block(world, ThrowPoint.XY(), new(0.25f), color, GameLayers.EvenDebris).Add<Body2D>());
        }

        // The characters get sprites but no body or collider, so their heights are set by hand:
        // 1.12 is 3.6 above -2.48, the same as the staircase's whole rise. Change both together.
        Character(world, new(-4, -2.48f), "Outfits/BeastsCat", "Guns/Ak47", turn: 0);
        Character(world, new(4, 1.12f), "Outfits/BeastsBear", "Guns/Shotgun", turn: 180);
        return [world, Interface(trial)];
    }

    /// <summary>
    /// The size is carried by the object's scale alone; neither the sprite nor the collider is
    /// given one.
    /// </summary>
    private static GameObject Block(GameObject world, Vector2 position, Vector2 size, Color color, int layer)
    {
        GameObject block = world.AddChild("Block", new() { LocalPosition = position.ToVector3(), LocalScale = new(size, 1) });
        block.Layer = layer;
        block.Add(new SpriteRenderer { Sprite = Sprite.White, Color = color });
        block.Add(new BoxCollider2D { Bounciness = 0.3f });
        return block;
    }

    private static void Character(GameObject world, Vector2 position, string outfit, string gun, float turn)
    {
        GameObject body = world.AddChild(outfit, new() { LocalPosition = position.ToVector3() });
        // A turn of 180 about the vertical axis also carries the children round, so the gun's
        // offset of 0.4 falls on the left.
        body.Transform.LocalEulerAngles = new(0, turn, 0);
        body.Add(new SpriteRenderer { Sprite = Art.Get($"{outfit}.body"), Order = 1 });
        body.AddChild("Head", new() { LocalPosition = new(0, 0.988f, 0) })
            .Add(new SpriteRenderer { Sprite = Art.Get($"{outfit}.head"), Order = 2 });
        body.AddChild("Gun", new() { LocalPosition = new(0.4f, 0, 0), LocalEulerAngles = new(0, 0, 15) })
            .Add(new SpriteRenderer { Sprite = Art.Get(gun), Order = 3 });
    }

    private static GameObject Interface(TrialScene trial)
    {
        GameObject canvas = GameObject.Template("Interface", new RectTransform());
        canvas.Add<Canvas>();
        canvas.Add<Raycaster>();
        canvas.Add<EventSystem>();
        canvas.Add<InputModule>();

        canvas.AddChild("Title", new RectTransform { AnchoredPosition = new(0, 680), SizeDelta = new(900, 400) }).Add(new Label
        {
            Text = "<size=160%>TARN <color=#F4CB25>WICK</color></size>\n"
                + "One <sprite name=\"gun\"> and a <i>long</i> way <u>up</u>",
            FontSize = 72,
            Sprites = new SpriteSheet(("gun", Art.Get("Guns/Magnum"))),
        });

        var place = new RectTransform { AnchoredPosition = new(0, -660), SizeDelta = new(520, 160) };
        GameObject button = canvas.AddChild("Throw", place);
        button.Add(new Image { Color = Color.Hex(0x3DCB6C), CornerRadius = 40, IsTarget = true });
        button.Add<Button>().Clicked.Bind(trial, static trial => trial.OnClicked());
        button.AddChild("Caption").Add(new Label { Text = "THROW", FontSize = 80 }).RectTransform.Stretch();
        return canvas;
    }

    private void OnClicked()
    {
        Throw();
        // Found on this object because Build adds the sound source and this component both to the
        // world.
        Require<SoundSource>().Play();
        Logger.Info("Trial button clicked");
    }

    private void Throw()
    {
        foreach (Body2D piece in _debris)
        {
            // Position and both velocities are overwritten, so pieces still in flight start again
            // too. The sideways range leans left, towards the lower steps, and the upward speed is
            // at least 2.
            piece.Transform.Position = ThrowPoint;
            piece.Velocity = new(Rng.Range(-3.5f, 1.5f), Rng.Range(2f, 8f));
            piece.AngularVelocity = Rng.Range(-400f, 400f);
        }
    }
}
