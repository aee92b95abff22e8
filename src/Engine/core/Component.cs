using System.Collections;
using System.Reflection;

namespace Matchkeep.Engine;

/// <summary>
/// Behaviour on a node. Its life runs: created, shown (at every activation), started (once, before its first update),
/// updates, hidden, destroyed. An exception in a callback is logged and stops no other.
/// </summary>
public abstract partial class Component : Entity
{
    Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
        internal set =>
            node = node is null
                ? value
                : throw new InvalidOperationException($"{GetType().Name} is on a node already.");
    }

    /// <summary>A disabled component is hidden and gets no updates, though its node stays active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                RefreshState();
        }
    } = true;

    /// <summary>Lets a component that has mounted its own node stand in a layout.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the routine up to its first wait at once. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAllOf(this);

    /// <summary>Calls the method of that name after a delay in game time, unless the component is gone by then.</summary>
    public void Invoke(string method, float delay) => Timers.Add(this, delay, () => Receive(method, []));

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Lifecycle.Condemn(this);

    /// <summary>Puts this component on the node that its constructor has laid out.</summary>
    protected void Mount(Node layout)
    {
        if (layout.Name.Length == 0)
            layout.Name = GetType().Name;
        layout.Add(this);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    protected virtual void OnStarted() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's updates, routines and tweens, just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnHidden() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised, or restored.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>The program is about to end.</summary>
    protected virtual void OnQuitting() { }

    internal void Receive(string message, object?[] arguments)
    {
        if (Receivers.Of(GetType(), message, arguments.Length) is { } method)
            Guard.Run(
                static call => call.Receiver.Call(call.method, call.arguments),
                (Receiver: this, method, arguments)
            );
    }

    void Call(MethodInfo method, object?[] arguments)
    {
        if (method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerator steps)
            StartRoutine(steps);
    }
}
