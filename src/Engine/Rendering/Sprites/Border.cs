namespace TarnWick.Engine.Rendering;

/// <summary>The margins of a sprite that keep their size when it is sliced, in world units.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }
}
