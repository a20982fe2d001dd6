namespace TarnWick.Engine.Rendering;

/// <summary>A picture with a size in the world and a pivot.</summary>
public sealed class Sprite : Asset
{
    /// <summary>SVG units, or a texture's pixels, to one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private Sprite(string name, IArtwork? artwork, Rect bounds, Rect frame, Border border) =>
        (Name, Artwork, Bounds, Frame, Border) = (name, artwork, bounds, frame, border);

    /// <summary>
    /// A plain square of one unit around its centre. It is the cheapest thing to draw, and neighbours show no seam.
    /// </summary>
    public static Sprite White { get; } = Centred("White", artwork: null, Vector2.One);

    /// <summary>All of the picture, in world units from its pivot.</summary>
    public Rect Bounds { get; }

    /// <summary>
    /// The box that a renderer's drawn size measures: the bounds, unless <see cref="WithFrame"/> chose another.
    /// </summary>
    public Rect Frame { get; }

    public Border Border { get; }

    /// <summary>The size of the frame in SVG units or pixels.</summary>
    public Vector2 PixelSize => Frame.Size * PixelsPerUnit;

    /// <summary>Null unless the sprite was made from one.</summary>
    public Texture? Texture => Artwork as Texture;

    /// <summary>Null for a plain rectangle.</summary>
    internal IArtwork? Artwork { get; }

    /// <summary>
    /// Reads only the root element: its viewBox, whose origin is the pivot, and an optional <c>data-border</c>
    /// ("all" or "left bottom right top", in SVG units). The shapes wait until they are first drawn.
    /// <c>data-soft="true"</c> marks a glow, which is rasterised small however large it is shown.
    /// </summary>
    public static Sprite FromSvg(string name, string svg)
    {
        (Rect bounds, Border border, bool isSoft) = SvgHeader.Read(name, svg);
        return new(name, new SvgArtwork(name, svg, isSoft), bounds, bounds, border);
    }

    /// <summary>With the pivot in the middle. The sprite follows later changes of the texture's pixels.</summary>
    public static Sprite FromTexture(Texture texture) =>
        Centred(texture.Name, texture, new Vector2(texture.Width, texture.Height) / PixelsPerUnit);

    /// <summary>
    /// Parses the sprites' SVGs on another thread, so that no frame has to. Does nothing on a host that does not draw.
    /// </summary>
    public static Task Prepare(IEnumerable<Sprite> sprites) => RenderLoop.WillDraw
        ? SvgArtwork.ParseInBackground([.. sprites.Select(sprite => sprite.Artwork).OfType<SvgArtwork>()])
        : Task.CompletedTask;

    /// <summary>
    /// Draws an SVG sprite into a square of pixels on another thread: top row first, as red, green, blue and alpha.
    /// </summary>
    public Task<byte[]> RenderInBackground(int side) => Artwork is SvgArtwork drawing
        ? Task.Run(() => drawing.Render(side))
        : throw new InvalidOperationException($"{Name} is not an SVG.");

    /// <summary>The same picture measured by a box within it, such as a head without its hat. The rest stands out.</summary>
    public Sprite WithFrame(Rect frame) => new(Name, Artwork, Bounds, frame, Border);

    /// <summary>Where the bounds lie once the frame has been stretched to <paramref name="size"/> about the pivot.</summary>
    public Rect BoundsAt(Vector2 size)
    {
        Vector2 stretch = size / Frame.Size;
        return new(Bounds.Min * stretch, Bounds.Size * stretch);
    }

    private static Sprite Centred(string name, IArtwork? artwork, Vector2 size)
    {
        Rect bounds = Rect.Around(Vector2.Zero, size);
        return new(name, artwork, bounds, bounds, default);
    }
}
