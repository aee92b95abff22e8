namespace Matchkeep.Engine;

public partial class Node
{
    /// <summary>Adds a component and returns it. On an active node it is created and shown inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        (componentList ??= []).Add(component);
        if (IsActiveInScene)
        {
            Lifecycle.Enrol(component);
            component.RefreshState();
        }
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first such component.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in ComponentList)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first match on this node or, depth first, below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in ChildList)
            if ((includeInactive || child.IsActive) && child.GetBelow<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(this);
        return matches;

        void Collect(Node node)
        {
            if (node is T self)
                matches.Add(self);
            foreach (var component in node.ComponentList)
                if (component is T match)
                    matches.Add(match);
            foreach (var child in node.ChildList)
                if (includeInactive || child.IsActive)
                    Collect(child);
        }
    }

    /// <summary>Calls the method of that name on each component of an active node. No receiver is needed.</summary>
    public void Send(string message, params ReadOnlySpan<object?> arguments)
    {
        if (!IsActiveInScene || !HasReceiver(message, arguments.Length))
            return;
        foreach (var component in ComponentList.ToArray())
            component.Receive(message, [.. arguments]);
    }

    bool HasReceiver(string message, int arguments)
    {
        foreach (var component in ComponentList)
            if (Receivers.Of(component.GetType(), message, arguments) is not null)
                return true;
        return false;
    }
}
