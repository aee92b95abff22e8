namespace Matchkeep.Server;

/// <summary>What the tables of golfers, clubs and balls have in common.</summary>
public abstract record GolfItemRow : ITableRow
{
    const int HighestGrade = 4;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required int Grade { get; init; }

    /// <summary>The pieces that every account starts with. Without any, the item has to be found first.</summary>
    public int Pieces { get; init; }

    /// <summary>The stats at level 1, which the client scales by itself, as a level-up reply names them.</summary>
    public abstract (string Name, int Value)[] Stats { get; }

    public virtual void Check(Tables tables) =>
        TableFault.Unless(
            Grade is >= 1 and <= HighestGrade && Pieces >= 0 && Stats.All(stat => stat.Value > 0),
            $"the grade must be 1 to {HighestGrade}, and every stat above 0"
        );
}

/// <summary>One kind of golf ball.</summary>
public sealed record BallRow : GolfItemRow
{
    public required int Accuracy { get; init; }

    public override (string, int)[] Stats => [("INCREASE_ACCU", Accuracy)];
}

/// <summary>One kind of golf club.</summary>
public sealed record ClubRow : GolfItemRow
{
    public required int Accuracy { get; init; }
    public required int Guideline { get; init; }

    public override (string, int)[] Stats => [("ACCURANCY", Accuracy), ("GUIDELINE", Guideline)];
}

/// <summary>One golfer.</summary>
public sealed record GolferRow : GolfItemRow
{
    public const int MostSkins = 4;

    public required int Ability { get; init; }
    public int SecondAbility { get; init; }
    public required int AbilityChance { get; init; }
    public required int GoldBonus { get; init; }

    /// <summary>How many skins there are, and how many of the first of them come with the golfer.</summary>
    public required int Skins { get; init; }
    public int FreeSkins { get; init; } = 1;

    public override (string, int)[] Stats =>
        [("ABILITY", Ability), ("ABILITY_POS", AbilityChance), ("BONUS_REWARD", GoldBonus)];

    public override void Check(Tables tables)
    {
        base.Check(tables);
        TableFault.Unless(
            FreeSkins >= 1 && FreeSkins <= Skins && Skins <= MostSkins,
            $"a golfer has 1 to {MostSkins} skins, and the first is free"
        );
    }
}

public sealed partial class Tables
{
    public Table<GolferRow> Golfers { get; } = folder.Rows<GolferRow>("golfers");
    public Table<ClubRow> Clubs { get; } = folder.Rows<ClubRow>("golf-clubs");
    public Table<BallRow> Balls { get; } = folder.Rows<BallRow>("golf-balls");
}
