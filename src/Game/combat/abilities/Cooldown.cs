namespace Matchkeep;

/// <summary>The countdown of the abilities that act by themselves at a period.</summary>
static class Cooldown
{
    /// <summary>Counts this frame off. True once nothing was left, until the caller sets it again.</summary>
    public static bool IsOver(ref float seconds)
    {
        if (seconds <= 0)
            return true;
        seconds -= Time.Delta;
        return false;
    }
}
