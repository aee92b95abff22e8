namespace Matchkeep.Server;

/// <summary>The two rewards of a step, numbered as on the wire.</summary>
public enum PassLane
{
    Free = 1,
    Premium,
}

/// <summary>One step of the battle pass.</summary>
public sealed record PassStep : ITableRow
{
    public required int Id { get; init; }

    /// <summary>The battle points that lead from this step to the next.</summary>
    public required int Points { get; init; }

    /// <summary>The gems that lead there at once.</summary>
    public required int SkipGems { get; init; }
    public required Prize Free { get; init; }
    public required Prize Premium { get; init; }

    public Prize PrizeOf(PassLane lane) => lane == PassLane.Free ? Free : Premium;

    public void Check(Tables tables)
    {
        TableFault.Unless(Points > 0 && SkipGems > 0, "points and skipGems must be above 0");
        foreach (var prize in new[] { Free, Premium })
        {
            prize.Check(tables);
            TableFault.Unless(prize.Kind is not (PrizeKind.Weapon or PrizeKind.Castle), "the pass shows no equipment");
        }
    }
}

public sealed partial class Tables
{
    public Table<PassStep> Pass { get; } = folder.Rows<PassStep>("pass");
}
