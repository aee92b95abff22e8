using System.Collections.Concurrent;

namespace Matchkeep.Engine;

/// <summary>The frame loop. A host feeds <see cref="Input"/>, calls <see cref="Frame"/> and then draws.</summary>
public static class Runtime
{
    /// <summary>After a stall the game loses time rather than jump.</summary>
    const float LongestFrame = 0.25f;

    static readonly ConcurrentQueue<Action> Posted = [];
    static double unsteppedSeconds;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the window.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>From any thread: runs the action on the main thread at the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Frame(float seconds)
    {
        Scenes.Switch();
        Time.Advance(Math.Min(seconds, LongestFrame));
        Lifecycle.StartNewcomers();
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Guard.Run(action);

        Input.BeginFrame();
        RunFixedSteps();
        Lifecycle.RunFrame();
        Routines.ResumeAll();
        Timers.RunDue();
        Tweens.Update(Time.Delta, Time.RealDelta);
        Lifecycle.RunLateFrame();

        // What this frame has activated is started before it is first drawn.
        Lifecycle.StartNewcomers();
        Lifecycle.DestroyCondemned();
        Preferences.Save();
    }

    /// <summary>Paused means minimised. Components hear of real changes only.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Callback.Paused : Callback.Resumed);
    }

    /// <summary>Tells the components, destroys every scene and leaves the engine as it was at launch.</summary>
    public static void Shutdown()
    {
        Lifecycle.Broadcast(Callback.Quitting);
        Scenes.Clear();
        Tweens.Reset();
        Preferences.Close();
        Input.Reset();
        Time.Reset();
        Posted.Clear();
        (unsteppedSeconds, IsPaused, QuitRequested) = (0, false, false);
    }

    static void RunFixedSteps()
    {
        var frameSeconds = Time.Delta;
        Time.Delta = Time.FixedStep;
        for (unsteppedSeconds += frameSeconds; unsteppedSeconds >= Time.FixedStep; unsteppedSeconds -= Time.FixedStep)
        {
            Input.BeginFixedStep();
            Lifecycle.RunFixedStep();
            Triggers.Step();
        }
        Input.EndFixedSteps();
        Time.Delta = frameSeconds;
    }
}
