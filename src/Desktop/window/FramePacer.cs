using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>Holds the loop to its frame rate by sleeping, and measures each frame.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong started = SDL_GetTicksNS();
    ulong due;

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counting from the due time keeps oversleeping from adding up; a late frame is not made up for by a burst.
        due = Math.Max(due, now) + Second / (ulong)Math.Max(framesPerSecond, 1);
        var previous = started;
        started = SDL_GetTicksNS();
        return (float)(started - previous) / Second;
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => started = SDL_GetTicksNS();
}
