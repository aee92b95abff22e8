namespace Matchkeep.Engine;

/// <summary>
/// A named object of a scene's tree, with ordered children, a transform and components. A new node belongs to no
/// scene, and nothing on it is called until it is put under one that does.
/// </summary>
public partial class Node : Entity
{
    /// <summary>Most nodes are leaves, and many carry no component: until they get one they share these, empty.</summary>
    static readonly List<Node> NoChildren = [];
    static readonly List<Component> NoComponents = [];

    List<Node>? childList;
    List<Component>? componentList;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }

    /// <summary>For reading and removing: adding goes through <see cref="SetParent"/> and <see cref="Add{T}(T)"/>.</summary>
    internal List<Node> ChildList => childList ?? NoChildren;

    /// <inheritdoc cref="ChildList"/>
    internal List<Component> ComponentList => componentList ?? NoComponents;

    /// <summary>The parent, or null at the top of a scene.</summary>
    public Node? Parent => Holder is Scene ? null : Holder;

    public IReadOnlyList<Node> Children => ChildList;

    /// <summary>The place among the siblings. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Holder?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Holder is null)
                return;
            Holder.ChildList.Remove(this);
            Holder.ChildList.Insert(Math.Clamp(value, 0, Holder.ChildList.Count), this);
            Holder.OnChildrenChanged();
        }
    }

    /// <summary>The names from the top of the scene down to this node, as in "Lobby/TopBar/Gold".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The parent or the scene.</summary>
    internal Node? Holder { get; private set; }

    /// <summary>Moves the node to the end of another's children; null is the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Scenes.Active;
        if (IsDestroyed || parent == Holder)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Holder = parent;
        (parent.childList ??= []).Add(this);
        parent.OnChildrenChanged();
        InvalidateTransform();
        if (keepWorldPose)
            (Position, Rotation, Scale) = pose;
        if (parent.IsDestroyed)
            Destroy();
        RefreshActivity();
    }

    /// <summary>Appends a child and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for this node and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Holder?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of child names such as "Top/Title", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.ChildList.Find(child => child.Name == name);
        return node;
    }

    public override string ToString() => $"{GetType().Name} {Path}";

    /// <summary>Called when a child is added, removed, moved, shown or hidden.</summary>
    private protected virtual void OnChildrenChanged() { }

    void Detach()
    {
        Holder?.ChildList.Remove(this);
        Holder?.OnChildrenChanged();
        Holder = null;
    }
}
