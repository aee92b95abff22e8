namespace Matchkeep.Server;

/// <summary>One player's use of an offer that returns after a wait, a limited number of times a day.</summary>
public sealed class Allowance
{
    // No advertisement is this short, so a second claim within it is the first one again.
    static readonly TimeSpan ShortestWait = TimeSpan.FromSeconds(2);

    public DateTime LastTaken { get; set; } = DateTime.UnixEpoch;

    /// <summary>How often it was taken on the day of <see cref="LastTaken"/>.</summary>
    public int Taken { get; set; }

    public int TakenToday(DateTime now) => now.Date > LastTaken.Date ? 0 : Taken;

    public bool IsOpen(DateTime now, AllowanceRule rule) => now >= OpensAt(rule);

    public DateTime OpensAt(AllowanceRule rule)
    {
        var (afterWait, nextDay) = (LastTaken.AddMinutes(rule.WaitMinutes), LastTaken.Date.AddDays(1));
        return Taken >= rule.PerDay && nextDay > afterWait ? nextDay : afterWait;
    }

    public void Take(DateTime now, AllowanceRule rule)
    {
        if (TakenToday(now) >= rule.PerDay)
            throw Refusal.DailyLimitReached();
        if (!IsOpen(now, rule) || now < LastTaken + ShortestWait)
            throw Refusal.TooSoon();

        (Taken, LastTaken) = (TakenToday(now) + 1, now);
    }
}

/// <summary>How soon and how often an <see cref="Allowance"/> can be taken.</summary>
public record AllowanceRule : IChecked
{
    public int WaitMinutes { get; init; }
    public int PerDay { get; init; } = int.MaxValue;

    public virtual void Check(Tables tables) =>
        TableFault.Unless(
            WaitMinutes >= 0 && PerDay > 0 && (WaitMinutes > 0 || PerDay < int.MaxValue),
            "an offer needs waitMinutes or perDay above 0"
        );
}
