using System.Diagnostics.CodeAnalysis;

namespace TarnWick.Engine;

public static class EngineObjectExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>
    /// Copies an asset, an object, or a component's whole object, and returns the copy of <paramref name="original"/>.
    /// The copy keeps the original's local pose, and joins the active scene unless given a parent.
    /// </summary>
    public static T Clone<T>(this T original, Transform? parent = null)
        where T : EngineObject => (T)Cloner.Clone(original, parent, pose: null);

    /// <summary>As <see cref="Clone{T}(T, Transform?)"/>, with the copy in place in the world before it wakes.</summary>
    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => (T)Cloner.Clone(original, parent, (position, rotation));

    /// <summary>A copy that is switched off, and so does not wake until someone switches it on.</summary>
    public static GameObject CloneInactive(this GameObject original, Transform? parent = null) =>
        (GameObject)Cloner.Clone(original, parent, pose: null, inactive: true);
}
