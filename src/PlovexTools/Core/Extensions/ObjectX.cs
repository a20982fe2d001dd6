namespace PlovexTools.Core.Extensions;

public static class ObjectX
{
    /// <summary>Destroys at the end of the frame, never sooner, and returns the null to store in its place.</summary>
    public static T? SafeDestroy<T>(this T? obj, bool forceImmediate = false)
        where T : EngineObject
    {
        obj?.Destroy();
        return null;
    }
}
