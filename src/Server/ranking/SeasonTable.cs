namespace Matchkeep.Server;

/// <summary>One season, shared by the tower, PvP and the pass. It ends at the moment when the next begins.</summary>
public readonly record struct Season(int Number, DateTime Begin, DateTime End);

/// <summary>The reward of the places from one to another.</summary>
public sealed record RankBand
{
    public required int From { get; init; }
    public required int To { get; init; }
    public required Prize Prize { get; init; }
}

/// <summary>The calendar of seasons, and what their places pay.</summary>
public sealed record SeasonTable : IChecked
{
    // A Monday, so that seasons of whole weeks end on a Sunday night.
    static readonly DateTime FirstBegin = new(2000, 1, 3, 0, 0, 0, DateTimeKind.Utc);

    public required int Days { get; init; }
    public required RankBand[] Bands { get; init; }

    public Season this[int number] => new(number, BeginOf(number), BeginOf(number + 1));

    public Season At(DateTime moment) => this[(int)Math.Floor((moment - FirstBegin).TotalDays / Days) + 1];

    /// <summary>Places below the last band get its prize too.</summary>
    public Prize PrizeOf(int rank) => (Bands.FirstOrDefault(band => rank <= band.To) ?? Bands[^1]).Prize;

    public void Check(Tables tables)
    {
        TableFault.Unless(Days > 0 && Bands.Length > 0, "a season needs days and bands");
        var next = 1;
        foreach (var band in Bands)
        {
            TableFault.Unless(
                band.From == next && band.To >= next,
                $"the band from {band.From} must run on from {next}"
            );
            TableFault.Unless(
                band.Prize is { Kind: PrizeKind.Gems or PrizeKind.Gold, Amount: > 0 },
                $"the band from {band.From} must pay gems or gold"
            );
            next = band.To + 1;
        }
    }

    DateTime BeginOf(int number) => FirstBegin.AddDays((number - 1) * Days);
}

public sealed partial class Tables
{
    public SeasonTable Seasons { get; } = folder.Record<SeasonTable>("seasons");
}
