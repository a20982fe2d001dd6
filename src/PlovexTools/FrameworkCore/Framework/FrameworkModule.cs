namespace PlovexFramework;

/// <summary>A section of the <see cref="FrameworkSettings"/>.</summary>
public abstract class FrameworkModule : Asset;
