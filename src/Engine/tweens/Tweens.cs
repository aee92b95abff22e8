namespace Matchkeep.Engine;

/// <summary>All running tweens, played in the order of their making.</summary>
public static class Tweens
{
    /// <summary>A longer frame is played in slices, so that fast-forwarded things still end in their order.</summary>
    const float LongestSlice = 0.025f;

    static readonly List<Tween> running = [];

    /// <summary>Those that have just left the running ones and go back to their spares.</summary>
    static readonly List<Tween> recycled = [];

    /// <summary>What the kill under way is aimed at.</summary>
    static Entity? killed;
    static Node? killedWithin;

    public static int Count => running.Count(IsRunning);

    /// <summary>Runs a callback later. With no delay that is the next tween update, also while time stands still.</summary>
    public static Timeline Delay(float seconds, Action callback) => Timeline.Make().Wait(seconds).Then(callback);

    /// <summary>The same without a closure, for calls that are made by the hundred.</summary>
    public static Tween Delay<T>(float seconds, Action<T> callback, T argument) =>
        Cue<T>.Make(seconds, callback, argument);

    /// <summary>The same for a call that nobody holds: its tween is made anew for another once it is over.</summary>
    public static void Later<T>(float seconds, Action<T> callback, T argument) =>
        Cue<T>.Make(seconds, callback, argument).IsRecycled = true;

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static Motion Value(Entity? target, float from, float to, float seconds, Action<float> show) =>
        new Report(target, seconds, () => progress => show(float.Lerp(from, to, progress)));

    /// <summary>Takes a number from whatever it is when the tween starts to an end value.</summary>
    public static Motion Number(Entity? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new Report(
            target,
            seconds,
            () =>
            {
                var start = read();
                return progress => write(float.Lerp(start, end, progress));
            }
        );

    public static bool IsPlaying(Entity target) =>
        running.Exists(tween => IsRunning(tween) && tween.Touches(other => other == target));

    public static void KillAll() => ForEach(tween => tween.Kill());

    public static void Kill(string id, bool complete = false) =>
        ForEach(tween =>
        {
            if (tween.Id == id)
                tween.Kill(complete);
        });

    /// <summary>Kills the tweens of exactly this node or component.</summary>
    public static void Kill(Entity? target, bool complete = false)
    {
        // Every pooled copy that goes back kills its tweens, so the test is kept, and a kill within a kill puts it back.
        var outer = killed;
        killed = target;
        try
        {
            KillTargets(IsKilled, complete);
        }
        finally
        {
            killed = outer;
        }
    }

    /// <summary>Kills the tweens of a node, of the nodes below it and of all their components.</summary>
    public static void KillWithin(Node root)
    {
        var outer = killedWithin;
        killedWithin = root;
        try
        {
            KillTargets(IsWithinKilled, complete: false);
        }
        finally
        {
            killedWithin = outer;
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Update(float seconds, float unscaledSeconds)
    {
        var slices = Math.Max(1, (int)MathF.Ceiling(seconds / LongestSlice));
        for (var slice = 0; slice < slices; slice++)
        {
            // What a callback makes waits for the next pass; otherwise a call that renews itself would never let go.
            for (int i = 0, count = running.Count; i < count; i++)
                Advance(running[i], (running[i].IgnoresTimeScale ? unscaledSeconds : seconds) / (double)slices);
            RemoveFinished();
        }
    }

    internal static void Reset()
    {
        KillAll();
        running.Clear();
    }

    static bool IsRunning(Tween tween) => tween.Owner is null && tween.IsAlive;

    /// <summary>Steps are dropped here too, once their timeline has them; they go back to the spares with it.</summary>
    static void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (IsRunning(tween))
                running[kept++] = tween;
            else if (tween.IsRecycled && tween.Owner is null)
                recycled.Add(tween);
        }
        running.RemoveRange(kept, running.Count - kept);

        // Only now, when none of them is running any more, not even as a step that comes later in the list.
        foreach (var tween in recycled)
            tween.Recycle();
        recycled.Clear();
    }

    static void Advance(Tween tween, double seconds)
    {
        try
        {
            if (tween.Owner is null)
                tween.Advance(seconds);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Exception(error);
        }
    }

    static void KillTargets(Predicate<Entity> matches, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (IsRunning(running[i]))
                running[i].KillTargets(matches, complete);
        }
    }

    static bool IsKilled(Entity target) => target == killed;

    static bool IsWithinKilled(Entity target) => (target as Node ?? ((Component)target).Node).IsWithin(killedWithin!);

    static void ForEach(Action<Tween> visit)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (IsRunning(running[i]))
                visit(running[i]);
        }
    }
}
