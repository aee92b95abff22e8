namespace Matchkeep.QM.Data;

/// <summary>The arithmetic of a stock that regains one unit per period until it is full.</summary>
static class Trickle
{
    /// <summary>The stock at this moment. Without a readable time or a period it stands at the stored value.</summary>
    public static int Current(int stored, int cap, string updateTime, int minutesPerUnit)
    {
        if (stored >= cap || minutesPerUnit <= 0 || !qxUtil.TryParseTime(updateTime, out var since))
            return stored;

        var regained = Math.Truncate(qxUtil.GetElapseTime(since) / (minutesPerUnit * 60.0));
        return (int)Math.Max(0, Math.Min(stored + regained, cap));
    }

    /// <summary>How long the next unit is still away; zero when the stock is not refilling.</summary>
    public static TimeSpan UntilNext(int stored, int cap, string updateTime, int minutesPerUnit)
    {
        if (minutesPerUnit <= 0 || !qxUtil.TryParseTime(updateTime, out var since))
            return TimeSpan.Zero;

        var periods = Current(stored, cap, updateTime, minutesPerUnit) - stored + 1;
        return TimeSpan.FromSeconds(periods * minutesPerUnit * 60.0 - qxUtil.GetElapseTime(since));
    }

    public static string ReadUpdateTime(Json time) => time.AsText == "null" ? time.AsText : time.AsLocalTime;
}
