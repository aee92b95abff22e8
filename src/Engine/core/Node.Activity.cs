namespace Matchkeep.Engine;

public partial class Node
{
    /// <summary>The node's own switch, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the node and all its ancestors are active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private protected set; }

    /// <summary>The components affected are created, shown or hidden before this call returns.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        Holder?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Condemn(this);

    /// <summary>Destroys the node after that many seconds of game time.</summary>
    public void Destroy(float delay) => Timers.Add(this, delay, Destroy);

    /// <summary>Takes the children out of the tree at once, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in ChildList.ToArray())
        {
            child.Detach();
            child.RefreshActivity();
            child.Destroy();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        RefreshActivity();
        Bury();
        Detach();
    }

    void Bury()
    {
        foreach (var component in ComponentList.ToArray())
            component.DestroyNow();
        foreach (var child in ChildList.ToArray())
            child.Bury();
        IsDestroyed = true;
    }

    private protected void RefreshActivity()
    {
        // The whole subtree changes before the first callback, so that each component finds all the others.
        var pending = Lifecycle.Changed;
        var first = pending.Count;
        SpreadActivity(this is Scene || Holder is { IsActiveInScene: true }, pending);
        for (int index = first, end = pending.Count; index < end; index++)
            pending[index].RefreshState();
        pending.RemoveRange(first, pending.Count - first);
    }

    void SpreadActivity(bool holderIsActive, List<Component> changed)
    {
        var active = holderIsActive && IsActive;
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        foreach (var component in ComponentList)
        {
            if (active)
                Lifecycle.Enrol(component);
            changed.Add(component);
        }
        foreach (var child in ChildList)
            child.SpreadActivity(active, changed);
    }
}
