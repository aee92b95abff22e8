namespace Matchkeep.Server;

/// <summary>A stock that refills by itself, one point a period, by the same formula as the client's.</summary>
public sealed class Energy
{
    /// <summary>The points held at <see cref="Since"/>. Gifts may take them above the cap.</summary>
    public int Stored { get; set; }

    public DateTime Since { get; set; }

    public int At(DateTime now, EnergyRule rule) =>
        Stored >= rule.Cap ? Stored : (int)Math.Min(rule.Cap, Stored + PeriodsUntil(now, rule));

    public bool TrySpend(int points, DateTime now, EnergyRule rule)
    {
        if (At(now, rule) < points)
            return false;
        Add(-points, now, rule);
        return true;
    }

    public void Add(int points, DateTime now, EnergyRule rule)
    {
        var held = At(now, rule);
        // The part of a period that has already run is kept.
        Since = held >= rule.Cap ? now : Since + (held - Stored) * rule.Period;
        Stored = held + points;
    }

    public void Fill(DateTime now, EnergyRule rule) => (Stored, Since) = (Math.Max(Stored, rule.Cap), now);

    long PeriodsUntil(DateTime now, EnergyRule rule) => Math.Max(0, (now - Since).Ticks / rule.Period.Ticks);
}

/// <summary>How far and how fast an <see cref="Energy"/> refills.</summary>
public sealed record EnergyRule : IChecked
{
    public required int Cap { get; init; }
    public required int RefillMinutes { get; init; }

    public TimeSpan Period => TimeSpan.FromMinutes(RefillMinutes);

    public void Check(Tables tables) =>
        TableFault.Unless(Cap > 0 && RefillMinutes > 0, "cap and refillMinutes must be above 0");
}
