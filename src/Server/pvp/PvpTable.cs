namespace Matchkeep.Server;

/// <summary>What PvP costs and pays, and who steps in when nobody else is waiting.</summary>
public sealed record PvpTable : IChecked
{
    public required EnergyRule Tickets { get; init; }
    public required PvpPay Win { get; init; }
    public required PvpPay Loss { get; init; }
    public required int GoldPerWave { get; init; }

    /// <summary>The trophies at which each tier begins.</summary>
    public required List<int> Tiers { get; init; }
    public required int PointsPerChest { get; init; }

    /// <summary>The point chest of each tier.</summary>
    public required List<int> PointChests { get; init; }

    /// <summary>Gems, by the trophy count that earns them.</summary>
    public required SortedDictionary<int, int> Milestones { get; init; }
    public required RivalTable Rivals { get; init; }

    public int TierAt(int trophies) => Tiers.Count(from => from <= trophies);

    public void Check(Tables tables)
    {
        Tickets.Check(tables);
        TableFault.Unless(Tiers is [0, ..] && Tiers.SequenceEqual(Tiers.Order()), "tiers must rise from 0");
        TableFault.Unless(PointsPerChest > 0 && Milestones.Values.All(gems => gems > 0), "an amount is not above 0");
        TableFault.Unless(
            PointChests.Count == Tiers.Count && PointChests.All(tables.Chests.Has),
            "every tier needs a point chest that exists"
        );
        TableFault.Unless(
            Rivals is { Names.Count: > 0, SlowestSeconds: > 0, FastestSeconds: > 0 },
            "rivals need names and time to think"
        );
    }
}

/// <summary>What one outcome of a match brings.</summary>
public sealed record PvpPay
{
    public required int Trophies { get; init; }
    public required int Gold { get; init; }
    public required int Exp { get; init; }
    public required int Points { get; init; }
    public required int PassPoints { get; init; }
}

/// <summary>The names and the pace of the AI rivals.</summary>
public sealed record RivalTable
{
    public required List<string> Names { get; init; }

    /// <summary>The mean time between a rival's moves in the lowest tier.</summary>
    public required float SlowestSeconds { get; init; }

    /// <summary>The same in the highest tier.</summary>
    public required float FastestSeconds { get; init; }
}

public sealed partial class Tables
{
    public PvpTable Pvp { get; } = folder.Record<PvpTable>("pvp");
    public PvpWaveTable PvpWaves { get; } = folder.Record<PvpWaveTable>("pvp-waves");
}
