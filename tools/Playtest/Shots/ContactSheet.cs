using TarnWick.Content.Kit;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;

namespace Playtest;

/// <summary>A grid of labelled cells, far from the level. It takes the screen over, at its own size.</summary>
internal sealed class ContactSheet
{
    private const float PixelsPerUnit = 56;
    private const float LabelHeight = 0.85f;
    private const int Backmost = -100;

    private readonly Vector2 _topLeft;
    private readonly Vector2 _cell;
    private readonly int _columns;

    /// <param name="page">A later sheet lies beside the earlier ones, and is drawn over them.</param>
    /// <param name="cell">In world units.</param>
    public ContactSheet(int page, int count, int columns, Vector2 cell)
    {
        (_topLeft, _cell, _columns) = (new(100 * (page + 1), 0), cell, columns);
        Vector2 size = cell * new Vector2(columns, MathF.Ceiling(count / (float)columns));
        (Screen.Width, Screen.Height) = ((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit));
        At(_topLeft + size * new Vector2(0.5f, -0.5f)).Add(new Camera
        {
            OrthographicSize = size.Y / 2,
            ClearColor = Palette.Ink,
            Order = 100 + page,
        });
    }

    /// <summary>Returns the middle of the cell's floor.</summary>
    public Vector2 AddCell(int index, (string Title, string Key) label)
    {
        Vector2 bottom = _topLeft + _cell * new Vector2(index % _columns + 0.5f, -(index / _columns + 1));
        GameObject back = At(bottom + new Vector2(0, (_cell.Y + LabelHeight) / 2));
        back.Transform.LocalScale = new(_cell.X - 0.1f, _cell.Y - LabelHeight, 1);
        back.Add(new SpriteRenderer { Sprite = Sprite.White, Color = Palette.Cell, Order = Backmost });

        At(bottom + new Vector2(0, 0.6f)).Add(new WorldText { Text = label.Title, FontSize = 0.34f });
        At(bottom + new Vector2(0, 0.26f)).Add(new WorldText { Text = label.Key, FontSize = 0.22f, Color = Palette.Gold });
        return bottom + new Vector2(0, LabelHeight);
    }

    private static GameObject At(Vector2 position)
    {
        var part = new GameObject("Sheet");
        part.Transform.Position = position.ToVector3();
        return part;
    }
}
