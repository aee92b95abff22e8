namespace Matchkeep.Server;

/// <summary>One tour: a fixed course of holes.</summary>
public sealed record TourRow : ITableRow
{
    const int MostChests = 4;

    public required int Id { get; init; }
    public required int Stamina { get; init; }
    public required int Holes { get; init; }
    public required int HoleGold { get; init; }
    public required int WinExp { get; init; }

    /// <summary>The power and accuracy that the course calls for.</summary>
    public required int Power { get; init; }
    public required int Accuracy { get; init; }
    public required int Wind { get; init; }

    /// <summary>The chest for clearing that many holes for the first time.</summary>
    public required SortedDictionary<int, int> Chests { get; init; }

    public int ChestsEarnedBy(int holes) => Chests.Keys.Count(goal => goal <= holes);

    public void Check(Tables tables)
    {
        TableFault.Unless(Stamina > 0 && Holes > 0 && HoleGold > 0, "stamina, holes and holeGold must be above 0");
        TableFault.Unless(
            Chests.Count <= MostChests && Chests.All(chest => chest.Key <= Holes && tables.Chests.Has(chest.Value)),
            $"a tour has at most {MostChests} chests, of kinds that exist and within its holes"
        );
    }
}

/// <summary>What a player has done on one tour.</summary>
public sealed class TourProgress
{
    public int BestHoles { get; set; }

    /// <summary>The fewest balls with which <see cref="BestHoles"/> were cleared.</summary>
    public int BestBalls { get; set; }

    public int Plays { get; set; }
    public int Clears { get; set; }
}

/// <summary>A tour being played. It is kept after its end, so that an end sent again gets the same answer.</summary>
public sealed record TourRun(int TourId)
{
    public int Holes { get; set; }
    public int Balls { get; set; }
    public int Coins { get; set; }
    public TourOutcome? Outcome { get; set; }
}

/// <summary>What a tour paid.</summary>
public sealed record TourOutcome(int Gold, int Exp, bool OpenedNext, Grant Chests);

public sealed partial class Player
{
    /// <summary>By tour id; a tour that was never played has none.</summary>
    public Dictionary<int, TourProgress> Tours { get; set; } = [];

    public TourRun? TourRun { get; set; }
}

public sealed partial class Tables
{
    public Table<TourRow> Tours { get; } = folder.Rows<TourRow>("golf-tours");
}
