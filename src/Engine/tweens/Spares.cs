namespace Matchkeep.Engine;

/// <summary>
/// Tweens of one kind that are over and that nobody holds any more, kept to be made anew: hits and recoils make
/// them by the hundred. Only tweens that leave the running ones unheld come here, so taking one is always safe.
/// </summary>
static class Spares<T>
    where T : Tween
{
    static readonly Stack<T> Kept = [];

    public static T? Take() => Kept.TryPop(out var spare) ? spare : null;

    public static void Keep(T spare) => Kept.Push(spare);
}
