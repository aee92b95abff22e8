namespace Matchkeep.Engine;

/// <summary>Tweens, waits and calls laid out in time and played as one.</summary>
/// <param name="owner">If given, the timeline ends silently with it and is killed with its tweens.</param>
public sealed class Timeline(Entity? owner = null) : Tween(owner)
{
    /// <summary>Most timelines are a mere delay, and share this.</summary>
    static readonly List<(double Start, Tween Tween)> NoSteps = [];

    /// <summary>By start time, and in the order of adding where that is equal.</summary>
    List<(double Start, Tween Tween)> steps = NoSteps;
    double length;
    double lastStart;

    private protected override double LapTime => length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Timeline Add(Tween tween) => Place(lastStart = length, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Timeline With(Tween tween) => Place(lastStart, tween);

    /// <summary>Plays the tween at a time counted from the timeline's start.</summary>
    public Timeline At(float seconds, Tween tween) => Place(seconds, tween);

    public Timeline At(float seconds, Action callback) => At(seconds, new Timeline().Then(callback));

    public Timeline Call(Action callback) => Add(new Timeline().Then(callback));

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
        for (var i = 0; i < steps.Count && IsAlive; i++)
        {
            var step = steps[i].Tween;
            if (Laps == Forever && step.Touches(matches))
                Kill();
            else
                step.KillTargets(matches, complete);
        }
    }

    internal override bool Touches(Predicate<Entity> matches) =>
        base.Touches(matches) || steps.Exists(step => step.Tween.Touches(matches));

    private protected override void Show(double time, int lap)
    {
        for (var i = 0; i < steps.Count; i++)
            steps[i].Tween.PlayTo(time - steps[i].Start);
    }

    private protected override void PrepareLap() => Undo();

    private protected override void Undo()
    {
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    Timeline Place(double start, Tween tween)
    {
        tween.Owner = this;
        if (steps == NoSteps)
            steps = new(capacity: 2);
        var index = steps.Count;
        while (index > 0 && steps[index - 1].Start > start)
            index--;
        steps.Insert(index, (start, tween));
        length = Math.Max(length, start + tween.Span);
        return this;
    }
}
