namespace TarnWick.Engine;

/// <summary>Components with a lower order wake, start and update first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class StartupOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
