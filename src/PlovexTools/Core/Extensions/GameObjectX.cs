namespace PlovexTools.Core.Extensions;

public static class GameObjectX
{
    public static void SetLayer(this GameObject target, int layer, bool recursively = false)
    {
        target.Layer = layer;
        if (!recursively)
            return;

        foreach (Transform child in target.Transform.Children)
            child.GameObject.SetLayer(layer, recursively);
    }

    public static T GetOrAddComponent<T>(this GameObject target)
        where T : Component, new() => target.GetComponent<T>() ?? target.Add<T>();

    public static T CopyComponent<T>(this GameObject target, T componentToCopy)
        where T : Component, new()
    {
        T added = target.Add<T>();
        added.CopyFieldsOf(componentToCopy);
        return added;
    }

    /// <summary>Searches the active objects of every scene: not for each frame.</summary>
    public static T? FindClosestObjectsOfType<T>(Vector3 center)
        where T : Component =>
        Scenes.FindComponents<T>().MinBy(found => Vector3.DistanceSquared(found.Transform.Position, center));
}
