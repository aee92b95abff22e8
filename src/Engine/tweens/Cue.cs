/*
 * Runs a callback with its stored argument once a wait is over, reusing spare instances. Make
 * enters the cue among the running tweens, and Recycle empties it for the next Make.
 */
namespace Matchkeep.Engine;

/// <summary>A delayed call that carries its own argument.</summary>
sealed class Cue<T> : Tween
{
    float seconds;
    Action<T> callback;
    T argument;

    Cue(float seconds, Action<T> callback, T argument)
        : base(null) => (this.seconds, this.callback, this.argument) = (seconds, callback, argument);

    private protected override double LapTime => seconds > 0 ? seconds : 0;

    /// <summary>A spare made anew, or a new one.</summary>
    public static Cue<T> Make(float seconds, Action<T> callback, T argument)
    {
        if (Spares<Cue<T>>.Take() is not { } cue)
            return new(seconds, callback, argument);
        (cue.seconds, cue.callback, cue.argument) = (seconds, callback, argument);
        cue.Revive(null);
        return cue;
    }

    internal override void Recycle()
    {
        (callback, argument) = (null!, default!);
        Forget();
        Spares<Cue<T>>.Keep(this);
    }

    private protected override void Show(double time, int lap)
    {
        // PlayTo passes exactly LapTime at a lap's end and less before it, so a 2-second cue stays
        // silent at 1.9.
        if (time >= LapTime)
            Guard.Run(callback, argument);
    }

    /// <summary>
    /// Rewind itself resets the lap, so a repeating timeline still makes the call again.
    /// </summary>
    private protected override void Undo() { }
}
