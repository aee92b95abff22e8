namespace Matchkeep.Engine;

/// <summary>What can be said about any tween right after making it.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Waits before the first lap. The start value is read after the wait.</summary>
        public T After(float seconds)
        {
            tween.Delay = seconds > 0 ? seconds : 0;
            return tween;
        }

        /// <summary>Plays that many times in all, each time from the same start.</summary>
        public T Repeat(int laps = Tween.Forever)
        {
            tween.Laps = laps < 0 ? Tween.Forever : Math.Max(laps, 1);
            return tween;
        }

        /// <summary>Runs at the end of the last lap; never for a tween that is killed or loses its target.</summary>
        public T Then(Action? callback)
        {
            tween.Ended += callback;
            return tween;
        }

        /// <summary>Gives it an id for <see cref="Tweens.Kill(string, bool)"/>.</summary>
        public T Named(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Plays at the same pace whatever the time scale, as a dialog over a paused battle must.</summary>
        public T Unscaled()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }
    }
}
