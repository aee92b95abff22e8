namespace Matchkeep.Engine;

/// <summary>
/// Something that plays over time. It starts by itself at the next tween update, never inside the call that made it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Frame times are rounded, so a sum of them may fall a hair short of a duration that it should reach.</summary>
    const double Tolerance = 1e-5;

    double elapsed;
    int lap;
    bool killed;

    private protected Tween(Entity? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>False once it has ended or been killed.</summary>
    public bool IsAlive => !killed && !HasEnded && Owner?.IsAlive != false;

    internal Entity? Target { get; private set; }
    internal string? Id { get; set; }
    internal float Delay { get; set; }
    internal int Laps { get; set; } = 1;
    internal bool IgnoresTimeScale { get; set; }
    internal Action? Ended { get; set; }

    /// <summary>The timeline that plays this tween as one of its steps.</summary>
    internal Timeline? Owner { get; set; }

    internal bool HasEnded { get; private set; }

    /// <summary>Goes back to its kind's spares, steps and all, once it has left the running tweens.</summary>
    internal bool IsRecycled { get; set; }

    /// <summary>Seconds from its making to its end. An endless tween counts with one lap.</summary>
    internal double Span => Delay + LapTime * Math.Max(Laps, 1);

    private protected abstract double LapTime { get; }

    bool HasLostTarget => Target is not null && !Target.Exists();

    /// <summary>Stops it where it is. With <paramref name="complete"/> it first jumps to its end, callbacks and all.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Laps != Forever)
            PlayTo(Span);
        killed = true;
    }

    internal void Advance(double seconds) => PlayTo(elapsed += seconds);

    internal void PlayTo(double time)
    {
        if (!IsAlive)
            return;
        if (HasLostTarget)
        {
            Abandon();
            return;
        }
        time += Tolerance - Delay;
        if (time < 0)
            return;

        while (time >= (lap + 1) * LapTime)
        {
            Show(LapTime, lap);
            if (!IsAlive)
                return;
            if (lap + 1 == Laps)
            {
                HasEnded = true;
                Guard.Run(Ended);
                return;
            }
            lap++;
            PrepareLap();
            if (LapTime == 0 && Laps == Forever)
                return;
        }
        Show(Math.Max(0, time - Tolerance - lap * LapTime), lap);
    }

    /// <summary>Undoes it, so that a repeating timeline can play it again from the same start.</summary>
    internal void Rewind()
    {
        (HasEnded, lap) = (false, 0);
        if (!killed && !HasLostTarget)
            Undo();
    }

    /// <summary>Kills whatever in this tween works on a matching target.</summary>
    internal virtual void KillTargets(Predicate<Entity> matches, bool complete)
    {
        if (Target is not null && matches(Target))
            Kill(complete);
    }

    internal virtual bool Touches(Predicate<Entity> matches) => Target is not null && matches(Target);

    /// <summary>
    /// Lets go of what it holds and keeps it among its kind's spares. It is called only once the tween has left the
    /// running tweens, and only for one that nobody else holds. A kind with no spares is left to the collector.
    /// </summary>
    internal virtual void Recycle() { }

    /// <summary>Lets go of everything that a tween of any kind holds.</summary>
    private protected void Forget() => (Target, Id, Ended, Owner) = (null, null, null, null);

    /// <summary>Makes a spare as good as new and starts it, as the constructor does.</summary>
    private protected void Revive(Entity? target)
    {
        (elapsed, lap, killed, HasEnded, IsRecycled) = (0, 0, false, false, false);
        (Target, Id, Delay, Laps, IgnoresTimeScale, Ended, Owner) = (target, null, 0, 1, false, null, null);
        Tweens.Add(this);
    }

    private protected abstract void Show(double time, int lap);

    private protected abstract void Undo();

    private protected virtual void PrepareLap() { }

    /// <summary>A timeline cannot go on without the target of a step that is still to play.</summary>
    void Abandon()
    {
        killed = true;
        Owner?.Abandon();
    }
}
