/*
 * Runs enumerators in steps across frames. Start takes the first step at once, and ResumeAll
 * continues those whose awaited object is over. Nested enumerators are stacked with the innermost
 * on top, and an empty stack means the routine has ended. An exception is logged and ends only its
 * own routine.
 */
using System.Collections;

namespace Matchkeep.Engine;

/// <summary>A sequence that a component runs across frames.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> calls = [];
    /// <summary>
    /// Compared with the owner's present count, so a routine stays ended even if its owner is
    /// active again by the next check.
    /// </summary>
    readonly int deactivationsAtStart;
    object? awaited;
    long resumedInFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        deactivationsAtStart = owner.Deactivations;
        calls.Push(steps);
    }

    public bool IsRunning =>
        calls.Count > 0 && Owner.Exists() && Owner.Node.IsActiveInScene && Owner.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    bool IsWaiting =>
        awaited switch
        {
            Wait wait => !wait.IsOver(),
            Routine other => other.IsRunning,
            SceneLoad load => !load.IsDone,
            _ => false,
        };

    public void Stop() => calls.Clear();

    internal void Resume(bool isFirstStep = false)
    {
        try
        {
            // The first step skips the frame check, because resumedInFrame starts at 0, which the
            // clock's frame may be too.
            if (isFirstStep || (IsRunning && resumedInFrame != Time.Frame && !IsWaiting))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        resumedInFrame = Time.Frame;
        while (IsRunning)
        {
            var steps = calls.Peek();
            // The step itself may have called Stop and emptied the stack, hence TryPop here and
            // the second look at IsRunning before a push, which would revive the routine.
            if (!steps.MoveNext())
                calls.TryPop(out _);
            else if (steps.Current is IEnumerator inner && IsRunning)
                calls.Push(inner);
            else
            {
                awaited = steps.Current;
                return;
            }
        }
    }
}

/// <summary>The routines under way, resumed in the order of their start.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so that StopAllOf finds it if called from within that
        // step.
        Running.Add(routine);
        routine.Resume(isFirstStep: true);
        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public static void ResumeAll()
    {
        // Goes by index because a resumed routine may start others, which lengthens the list.
        for (var index = 0; index < Running.Count; index++)
            Running[index].Resume();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
