using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>Keeps a rectangle as tall as its active children together.</summary>
public sealed class Fitter : Component
{
    public RectTransform Self = null!;

    protected override void OnUpdate()
    {
        float height = 0;
        foreach (Transform child in Transform.Children)
        {
            if (child is RectTransform { GameObject.ActiveSelf: true } rect)
                height += rect.Size.Y;
        }

        Self.Size = Self.Size with { Y = height };
    }
}
