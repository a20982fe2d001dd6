using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>A pop-up's panel: the parent of its content.</summary>
public sealed class Card : CanvasComponent
{
    [field: Serialized] public Label Title { get; init; } = null!;

    [field: Serialized] public Image TitleBar { get; init; } = null!;
}
