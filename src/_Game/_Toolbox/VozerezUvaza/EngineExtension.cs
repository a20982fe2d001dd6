/*
 * Forwards scene-tree chores, such as listing, destroying or finding objects, to the core
 * package's helpers, and makes colours from channels on a 0 to 255 scale. The methods that list
 * children or find the closest object are called by class name, while those that destroy or change
 * a layer extend their first argument.
 */
using PlovexTools.Core.Extensions;

namespace VozerezUvaza;

public static class EngineExtension
{
    /// <summary>Opaque, and not clamped.</summary>
    public static Color Color255(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static Transform[] GetOnlyChildren(Transform container) => TransformX.GetOnlyChildren(container);

    /// <summary>
    /// Returns transforms, not T instances. The constraint admits interfaces as well as component
    /// classes.
    /// </summary>
    public static Transform[] GetOnlyChildrenOfType<T>(Transform container)
        where T : class => TransformX.GetOnlyChildrenOfType<T>(container);

    /// <inheritdoc cref="ObjectX.SafeDestroy"/>
    public static T? SafeDestroy<T>(this T? obj)
        where T : EngineObject => ObjectX.SafeDestroy(obj);

    /// <inheritdoc cref="TransformX.SafeDestroyChildren"/>
    public static void SafeDestroyChildren(this Transform container) => TransformX.SafeDestroyChildren(container);

    public static void SafeDestroyChildrenOfType<T>(this Transform container)
        where T : class => TransformX.SafeDestroyChildrenOfType<T>(container);

    public static void SetLayerRecursively(this GameObject target, int layer) => target.SetLayer(layer, recursively: true);

    /// <inheritdoc cref="GameObjectX.FindClosestObjectsOfType"/>
    public static T? FindClosest<T>(Vector3 center)
        where T : Component => GameObjectX.FindClosestObjectsOfType<T>(center);
}
