namespace Matchkeep.Server;

/// <summary>The gifts and the notice of one occasion. Its texts are keys, which the client translates.</summary>
public sealed record Parcel
{
    public required string Title { get; init; }
    public required string Notice { get; init; }
    public required List<Prize> Prizes { get; init; }
}

/// <summary>What arrives in the inbox, and when.</summary>
public sealed record GiftTable : IChecked
{
    public required Parcel Welcome { get; init; }
    public required Parcel FirstLink { get; init; }
    public required Parcel SeasonEnd { get; init; }
    public required Dictionary<string, Prize> Codes { get; init; }

    public void Check(Tables tables)
    {
        Prize[] prizes = [.. Welcome.Prizes, .. FirstLink.Prizes, .. SeasonEnd.Prizes, .. Codes.Values];
        foreach (var prize in prizes)
            prize.Check(tables);
        TableFault.Unless(!Codes.Keys.Any(code => code.Any(char.IsLower)), "codes are written in capitals");
    }
}

public sealed partial class Tables
{
    public GiftTable Gifts { get; } = folder.Record<GiftTable>("gifts");
}
