namespace TarnWick.Engine.UI;

/// <summary>A component that sizes or places rectangles after each frame's late updates.</summary>
public abstract class LayoutController : CanvasComponent
{
    internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => Layout.Controllers.Add(this);

    protected override void OnDisable() => Layout.Controllers.Remove(this);
}
