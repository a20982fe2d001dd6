namespace TarnWick.Engine.UI;

/// <summary>Content with a natural size. Layout asks in every frame, so an answer must be cheap and allocate nothing.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>At the rectangle's present width: widths are settled first.</summary>
    float PreferredHeight { get; }
}
