namespace Matchkeep.Engine;

/// <summary>A tween that changes a value along an ease curve.</summary>
public abstract class Motion : Tween
{
    float seconds;
    bool hasBegun;
    Ease ease = Ease.OutQuad;
    Turn turn;

    private protected Motion(Entity? target, float seconds)
        : base(target) => this.seconds = seconds > 0 ? seconds : 0;

    enum Turn
    {
        Restart,
        Onward,
        Back,
    }

    private protected override double LapTime => seconds;

    /// <inheritdoc cref="Tween.Revive"/>
    private protected void Revive(Entity? target, float seconds)
    {
        (this.seconds, hasBegun, ease, turn) = (seconds > 0 ? seconds : 0, false, Ease.OutQuad, Turn.Restart);
        Revive(target);
    }

    public Motion Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Repeats, each lap going on from where the last one ended.</summary>
    public Motion RepeatOnward(int laps = Forever) => Repeating(Turn.Onward, laps);

    /// <summary>Repeats, every second lap going back.</summary>
    public Motion RepeatBackAndForth(int laps = Forever) => Repeating(Turn.Back, laps);

    private protected override void Show(double time, int lap)
    {
        var t = time < seconds ? (float)(time / seconds) : 1;
        if (turn == Turn.Back && lap % 2 == 1)
            t = 1 - t;
        // Some curves only come close to their ends.
        var progress = t is 0 or 1 ? t : ease.At(t);
        if (!hasBegun)
            Begin();
        hasBegun = true;
        Apply(turn == Turn.Onward ? lap + progress : progress);
    }

    private protected override void Undo()
    {
        if (hasBegun)
            Apply(0);
    }

    /// <summary>Runs when the motion starts, to read the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows a progress: 0 at the start and 1 at the end.</summary>
    private protected abstract void Apply(float progress);

    Motion Repeating(Turn how, int laps)
    {
        turn = how;
        return this.Repeat(laps);
    }
}
