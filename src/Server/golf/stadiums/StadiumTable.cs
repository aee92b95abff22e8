namespace Matchkeep.Server;

/// <summary>The terms of the stadiums, one to each chapter. An amount "per stadium" is multiplied by its number.</summary>
public sealed record StadiumTable : IChecked
{
    public required int PowerPerStadium { get; init; }
    public required int AccuracyPerStadium { get; init; }
    public required int HoleInOneGold { get; init; }
    public required int LossExp { get; init; }

    public void Check(Tables tables) =>
        TableFault.Unless(
            PowerPerStadium > 0 && AccuracyPerStadium > 0 && HoleInOneGold >= 0 && LossExp >= 0,
            "an amount is out of range"
        );
}

/// <summary>A stadium match. It is kept after its end, so that an end sent again gets the same answer.</summary>
public sealed record StadiumMatch(int ChapterId)
{
    public StadiumOutcome? Outcome { get; set; }
}

/// <summary>What a stadium match paid.</summary>
public sealed record StadiumOutcome(bool Won, int Gold, int BonusGold, int Exp);

public sealed partial class Player
{
    public StadiumMatch? StadiumMatch { get; set; }
}

public sealed partial class Tables
{
    public StadiumTable Stadiums { get; } = folder.Record<StadiumTable>("golf-stadiums");
}
