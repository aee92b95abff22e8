namespace Matchkeep.Server;

/// <summary>The prizes of the championship's places from one to another.</summary>
public sealed record ChampionshipBand
{
    public required int From { get; init; }

    /// <summary>0 in the last band, which has no end.</summary>
    public int To { get; init; }

    public required Prize[] Prizes { get; init; }
    public Skin? Skin { get; init; }

    public IEnumerable<JsonObject> ToRows() =>
        Prizes.Select(prize => prize.ToRow()).Concat(Skin is null ? [] : [Skin.ToRow()]);
}

/// <summary>The terms of the championship.</summary>
public sealed record ChampionshipTable : IChecked
{
    public required int Holes { get; init; }

    /// <summary>For playing all the holes.</summary>
    public required int Chest { get; init; }

    /// <summary>The last hours of a season, in which no round begins.</summary>
    public required int ClosedHours { get; init; }

    public required int TicketsPerSeason { get; init; }
    public required AllowanceRule TicketAds { get; init; }
    public required ChampionshipBand[] Bands { get; init; }

    public ChampionshipBand BandOf(int rank) => Bands.Last(band => band.From <= rank);

    public void Check(Tables tables)
    {
        TableFault.Unless(Holes is > 0 and <= Scorecard.MostHoles, $"a round has 1 to {Scorecard.MostHoles} holes");
        TableFault.Unless(
            Bands is [{ From: 1 }, ..] and [.., { To: 0 }]
                && Bands.Zip(Bands[1..]).All(pair => pair.Second.From == pair.First.To + 1),
            "the bands must run on from place 1 without a gap or an end"
        );
        IChecked?[] parts =
        [
            TicketAds,
            Prize.Chest(Chest),
            .. Bands.SelectMany(band => band.Prizes),
            .. Bands.Select(band => band.Skin),
        ];
        foreach (var part in parts)
            part?.Check(tables);
    }
}

public sealed partial class Tables
{
    public ChampionshipTable Championship { get; } = folder.Record<ChampionshipTable>("golf-championship");
}
