using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;
using Pointer = PlovexTools.MobileInputs.MobileInputs;

namespace PlovexTools.MobileDebugger;

// Positions are in screen pixels, which on the console's overlay are also world positions.
public sealed partial class ColorPicker
{
    private static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f);

    public RectTransform TextureRectTransform = null!;
    public RectTransform AimRT = null!;
    public TextureImage TextureImage = null!;
    public PaletteButton PaletteButtonPrefab = null!;
    public RectTransform PaletteHolder = null!;
    public float Sensitivity = 1;
    public Texture[] textures = [];

    private readonly List<PaletteButton> _paletteButtons = [];
    private Texture _texture = null!;
    private Vector2 _aim;
    private Vector2 _lastFinger;

    public void LoadPaletteButtons()
    {
        foreach (Texture picture in textures)
            CreatePaletteButton(picture);
    }

    public PaletteButton CreatePaletteButton(Texture picture)
    {
        int index = _paletteButtons.Count;
        PaletteButton button = PaletteButtonPrefab.Clone(PaletteHolder);
        button.GameObject.SetActive(true);
        (button.Text.Text, button.Image.Sprite) = (picture.Name, Sprite.FromTexture(picture));
        button.Button.Clicked.Raised += () => SelectPaletteButon(index);
        _paletteButtons.Add(button);
        return button;
    }

    public void ClearPaletteButtons()
    {
        _paletteButtons.ForEach(button => button.GameObject.Destroy());
        _paletteButtons.Clear();
    }

    public void SelectPaletteButon(int index)
    {
        if (_paletteButtons.ElementAtOrDefault(index) is not { } chosen)
            return;

        _paletteButtons.ForEach(button => button.Image.Color = button == chosen ? Color.White : Unchosen);
        SetTexture(chosen.Image.Sprite!.Texture!);
    }

    public void SetTexture(Texture picture) => TextureImage.Texture = _texture = picture;

    /// <summary>The picture on the screen.</summary>
    public Rect Rect() => TextureRectTransform.ScreenRect;

    /// <summary>The edges count.</summary>
    public bool Inside(Vector2 point) => Confine(point) == point;

    /// <summary>From (0, 0) at the picture's lower left to (1, 1).</summary>
    public Vector2 ImageCoordinate(Vector2 point) => (point - Rect().Min) / Rect().Size;

    public (int X, int Y) TextureCoordinate(Vector2 point)
    {
        Vector2 size = new(_texture.Width, _texture.Height);
        Vector2 pixel = Vector2.Clamp(Vector2.Round(ImageCoordinate(point) * size), Vector2.Zero, size - Vector2.One);
        return ((int)pixel.X, (int)pixel.Y);
    }

    public void TrySetColor((int X, int Y) pixel)
    {
        SetColor(_texture.GetPixel(pixel.X, pixel.Y));
        AimRT.GameObject.SetActive(true);
    }

    public void Move(Vector2 movement)
    {
        _aim = Confine(_aim + movement * Sensitivity);
        AimRT.Position = _aim.ToVector3();
    }

    protected override void OnUpdate()
    {
        Pointer.Tick();
        Vector2 finger = Pointer.position;
        if (Pointer.down)
            _lastFinger = finger;
        if (!Pointer.hold || !Inside(finger))
            return;

        _aim = finger;
        Move(_lastFinger - finger);
        _lastFinger = finger;
        TrySetColor(TextureCoordinate(_aim));
    }

    private Vector2 Confine(Vector2 point) => Vector2.Clamp(point, Rect().Min, Rect().Max);
}
