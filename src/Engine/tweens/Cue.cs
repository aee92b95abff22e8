namespace Matchkeep.Engine;

/// <summary>A delayed call that carries its own argument.</summary>
sealed class Cue<T>(float seconds, Action<T> callback, T argument) : Tween(null)
{
    private protected override double LapTime => seconds > 0 ? seconds : 0;

    private protected override void Show(double time, int lap)
    {
        if (time >= LapTime)
            Guard.Run(callback, argument);
    }

    private protected override void Undo() { }
}
