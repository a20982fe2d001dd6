namespace TarnWick.Engine.UI;

/// <summary>A component that is told at once when the size of its active object's rectangle changes.</summary>
public interface IResizeListener
{
    void OnResized();
}
