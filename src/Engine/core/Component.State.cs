/*
 * Tracks where a component is in its life and turns changes of state into callbacks. RefreshState
 * is called when the node's activity or Enabled changes; it compares IsShown with what should hold
 * now and reports only a difference. DestroyNow ends the life through the same path, and Call logs
 * whatever a callback throws.
 */
namespace Matchkeep.Engine;

enum Callback
{
    Created,
    Shown,
    Started,
    FixedStep,
    Frame,
    LateFrame,
    Hidden,
    Destroyed,
    Paused,
    Resumed,
    Quitting,
}

public abstract partial class Component
{
    /// <summary>True from being shown until being hidden: enabled, on a node that is active in its scene.</summary>
    public bool IsShown { get; private set; }

    internal bool IsEnrolled { get; set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Counts the node's deactivations, so that a routine can tell that it has been cut off.</summary>
    internal int Deactivations { get; private set; }

    bool ShouldBeShown => Enabled && Node.IsActiveInScene && !IsDestroyed;

    internal void RefreshState()
    {
        if (IsDestroyed)
            return;
        if (!Node.IsActiveInScene)
            Deactivations++;
        else if (!IsCreated)
        {
            // The flag is set before the call, so that a callback which changes Enabled, and so
            // re-enters this method, is not created twice. A disabled component is created too, as
            // long as its node is active.
            IsCreated = true;
            Call(Callback.Created);
        }

        // This is tested after OnCreated, which may already have caused the change in a nested
        // call.
        if (IsShown == ShouldBeShown)
            return;
        IsShown = !IsShown;
        if (IsShown && !IsStarted)
            Lifecycle.AwaitStart(this);
        Call(IsShown ? Callback.Shown : Callback.Hidden);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // The setter runs RefreshState, which hides a shown component before OnDestroyed.
        // IsDestroyed must still be false here, or RefreshState would return early and OnHidden
        // would be lost.
        Enabled = false;
        if (IsCreated)
            Call(Callback.Destroyed);
        IsDestroyed = true;
        Node.ComponentList.Remove(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // csharpier-ignore
    void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created: OnCreated(); break;
            case Callback.Shown: OnShown(); break;
            case Callback.Started: OnStarted(); break;
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Hidden: OnHidden(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.Paused: OnPauseChanged(true); break;
            case Callback.Resumed: OnPauseChanged(false); break;
            case Callback.Quitting: OnQuitting(); break;
        }
    }
}
