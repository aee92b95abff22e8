namespace Matchkeep.Engine;

/// <summary>A tween that changes a value along an ease curve.</summary>
public sealed class Motion : Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Ease ease = Ease.OutQuad;
    Turn turn;

    /// <param name="begin">
    /// Runs when the motion starts: reads the start value and returns what shows a progress, 0 at the start and 1 at the end.
    /// </param>
    public Motion(Entity? target, float seconds, Func<Action<float>> begin)
        : base(target) => (this.seconds, this.begin) = (seconds > 0 ? seconds : 0, begin);

    enum Turn
    {
        Restart,
        Onward,
        Back,
    }

    private protected override double LapTime => seconds;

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
        (apply ??= begin())(turn == Turn.Onward ? lap + progress : progress);
    }

    private protected override void Undo() => apply?.Invoke(0);

    Motion Repeating(Turn how, int laps)
    {
        turn = how;
        return this.Repeat(laps);
    }
}
