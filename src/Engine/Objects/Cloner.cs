/*
 * Clones an asset, or the whole object tree below a GameObject or a component's object, with a
 * fresh Cloner for each call. CopyStructure first builds the tree as a sleeping template and
 * records each original with its copy in _copies. CloneTree then fills the component fields, where
 * CopyValue looks references up in that map. Only afterwards does Clone link the root, pose it and
 * move it to a scene.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace TarnWick.Engine;

/// <summary>One cloning call: copies a tree's designer-set fields and points references within the tree at the copies.</summary>
internal sealed class Cloner
{
    private const string Suffix = "(Clone)";

    private readonly Dictionary<EngineObject, EngineObject> _copies = [];

    public static EngineObject Clone(
        EngineObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose, bool inactive = false)
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"{original} is destroyed and cannot be cloned.");

        var cloner = new Cloner();
        if (original is Asset asset)
            return cloner.CloneAsset(asset);

        GameObject root = cloner.CloneTree(original as GameObject ?? ((Component)original).GameObject);
        if (inactive)
            root.SetActive(false);
        root.Transform.Link(parent);
        if (pose is var (position, rotation))
            root.Transform.SetPositionAndRotation(position, rotation);
        // Comes last because it can wake the components, whose callbacks then find fields, parent
        // and pose in place. Under a template parent the scene is null and the copy stays asleep.
        root.MoveTo(parent is null ? Scenes.Active : parent.GameObject.Scene);
        return cloner._copies[original];
    }

    private Asset CloneAsset(Asset original)
    {
        var copy = (Asset)NewLike(original);
        // Recorded before the fields are copied, so that the asset's reference to itself leads to
        // the copy.
        _copies[original] = copy;
        CopyFields(original, copy);
        copy.Name = original.Name + Suffix;
        copy.Wake();
        return copy;
    }

    private GameObject CloneTree(GameObject original)
    {
        GameObject root = CopyStructure(original);
        root.Name += Suffix;
        // Needs the finished map, since a field may refer to something later in the tree.
        foreach ((EngineObject source, EngineObject copy) in _copies)
        {
            if (source is Component)
                CopyFields(source, copy);
        }

        return root;
    }

    private GameObject CopyStructure(GameObject original)
    {
        GameObject copy = GameObject.Template(original.Name, original.Transform.NewOfSameKind());
        copy.Layer = original.Layer;
        copy.Tag = original.Tag;
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;

        // The template already has its transform, so that one is only mapped, not added again.
        foreach (Component component in original.Components)
            _copies[component] = component is Transform ? copy.Transform : copy.Add((Component)NewLike(component));
        foreach (Transform child in original.Transform.Children)
            CopyStructure(child.GameObject).Transform.Link(copy.Transform);
        return copy;
    }

    private static object NewLike(object original) => StoredType.Of(original.GetType()).Create();

    private object CopyFields(object source, object copy)
    {
        foreach (var field in StoredType.Of(source.GetType()).Fields)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// The order of the cases matters: arrays are also IList, and lists are also IEnumerable. A
    /// reference to something outside the tree stays as it is. A struct arrives boxed, and its box
    /// is duplicated before the fields are set.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null => null,
        EngineObject reference => _copies.GetValueOrDefault(reference, reference),
        _ when StoredType.Of(value.GetType()).IsShared => value,
        Array array => CopyItems((IList)array.Clone()),
        IList list => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IEnumerable => throw new NotSupportedException($"{value.GetType().Name} cannot be cloned; use a list or an array."),
        ValueType => CopyFields(value, RuntimeHelpers.GetObjectValue(value)),
        _ => CopyFields(value, NewLike(value)),
    };

    private IList CopyItems(IList items)
    {
        // The new list still holds the source's items until each is replaced here.
        for (int i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }
}
