namespace TarnWick.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public ListView<Transform> Children => new(_children);

    /// <summary>The place among the parent's children. On a canvas, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Moves the object under <paramref name="parent"/> and into its scene; null makes it a root of the scene it is in.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{parent.Name} cannot be the parent of {Name}.");

        if (keepWorldPose)
            LinkInPlace(parent);
        else
            Link(parent);
        GameObject.MoveTo(parent is null ? GameObject.Scene : parent.GameObject.Scene);
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "body/arm"; this transform for an empty path.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        int slash = path.IndexOf('/');
        foreach (Transform child in _children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    internal virtual Transform NewOfSameKind() => new();

    /// <summary>Changes the hierarchy alone: nothing wakes, and no scene is told.</summary>
    internal void Link(Transform? parent)
    {
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        OnLinked();
    }

    internal void Unlink() => Parent?._children.Remove(this);

    internal override void DestroyNow() => Logger.Error($"The transform of {Name} can only be destroyed with its object.");

    private protected virtual void OnLinked() { }

    private void LinkInPlace(Transform? parent)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Link(parent);
        SetPositionAndRotation(position, rotation);
        LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
    }
}
