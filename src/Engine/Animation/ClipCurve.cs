namespace TarnWick.Engine.Animation;

/// <summary>The course of one property of one named child.</summary>
internal abstract class ClipCurve(string path)
{
    public string Path => path;

    public abstract float Duration { get; }

    public abstract Type TargetType { get; }

    /// <summary>Null when the child, or the component that has the property, is missing.</summary>
    public abstract IBoundCurve? Bind(Transform root);
}
