namespace Matchkeep.Engine;

/// <summary>Tweens, waits and calls laid out in time and played as one.</summary>
/// <param name="owner">If given, the timeline ends silently with it and is killed with its tweens.</param>
public sealed class Timeline(Entity? owner = null) : Tween(owner)
{
    /// <summary>By start time, and in the order of adding where that is equal. Most timelines are a mere delay.</summary>
    /// <remarks>A bare array, not a list: hits and recoils make timelines by the hundred.</remarks>
    (double Start, Tween Tween)[] steps = [];
    int stepCount;
    double length;
    double lastStart;

    private protected override double LapTime => length;

    /// <summary>
    /// A timeline that is made anew for another use once it is over, and its steps with it, since hits and recoils
    /// make them by the hundred. Keep no reference to it or to any of its steps, not even to kill them: kill by
    /// target or by id instead.
    /// </summary>
    public static Timeline OneShot(Entity? owner = null)
    {
        var timeline = Make(owner);
        timeline.IsRecycled = true;
        return timeline;
    }

    /// <summary>A spare made anew, or a new timeline.</summary>
    internal static Timeline Make(Entity? owner = null)
    {
        if (Spares<Timeline>.Take() is not { } timeline)
            return new(owner);
        timeline.Revive(owner);
        return timeline;
    }

    internal override void Recycle()
    {
        for (var i = 0; i < stepCount; i++)
        {
            steps[i].Tween.Recycle();
            steps[i] = default;
        }
        (stepCount, length, lastStart) = (0, 0, 0);
        Forget();
        Spares<Timeline>.Keep(this);
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Timeline Add(Tween tween) => Place(lastStart = length, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Timeline With(Tween tween) => Place(lastStart, tween);

    /// <summary>Plays the tween at a time counted from the timeline's start.</summary>
    public Timeline At(float seconds, Tween tween) => Place(seconds, tween);

    public Timeline At(float seconds, Action callback) => At(seconds, Make().Then(callback));

    public Timeline Call(Action callback) => Add(Make().Then(callback));

    public Timeline Wait(float seconds)
    {
        lastStart = length;
        length += seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>Only the matching steps drop out, so the calls of a story still come. An endless loop stops whole.</summary>
    internal override void KillTargets(Predicate<Entity> matches, bool complete)
    {
        base.KillTargets(matches, complete);
        for (var i = 0; i < stepCount && IsAlive; i++)
        {
            var step = steps[i].Tween;
            if (Laps == Forever && step.Touches(matches))
                Kill();
            else
                step.KillTargets(matches, complete);
        }
    }

    internal override bool Touches(Predicate<Entity> matches)
    {
        if (base.Touches(matches))
            return true;
        for (var i = 0; i < stepCount; i++)
            if (steps[i].Tween.Touches(matches))
                return true;
        return false;
    }

    private protected override void Show(double time, int lap)
    {
        for (var i = 0; i < stepCount; i++)
            steps[i].Tween.PlayTo(time - steps[i].Start);
    }

    private protected override void PrepareLap() => Undo();

    private protected override void Undo()
    {
        for (var i = stepCount - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    Timeline Place(double start, Tween tween)
    {
        tween.Owner = this;
        if (stepCount == steps.Length)
            Array.Resize(ref steps, Math.Max(2, 2 * stepCount));
        var index = stepCount++;
        for (; index > 0 && steps[index - 1].Start > start; index--)
            steps[index] = steps[index - 1];
        steps[index] = (start, tween);
        length = Math.Max(length, start + tween.Span);
        return this;
    }
}
