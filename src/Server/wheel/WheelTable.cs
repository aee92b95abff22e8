namespace Matchkeep.Server;

/// <summary>The free wheel and the one that costs gems.</summary>
public sealed record WheelTable : IChecked
{
    public required Wheel Free { get; init; }
    public required Wheel Premium { get; init; }

    public void Check(Tables tables)
    {
        TableFault.Unless(Free.Price == 0 && Premium.Price > 0, "only the premium wheel has a price");
        Free.Check(tables);
        Premium.Check(tables);
    }
}

/// <summary>The prizes of one wheel, and the terms of turning it.</summary>
public sealed record Wheel : IChecked
{
    const int PlaceCount = 8;

    public required int TurnsPerDay { get; init; }
    public int Price { get; init; }
    public required WheelPlace[] Places { get; init; }

    public int Draw(Random random) => random.Draw([.. Places.Select(place => place.Weight)]);

    public void Check(Tables tables)
    {
        TableFault.Unless(Places.Length == PlaceCount, $"a wheel has {PlaceCount} places");
        TableFault.Unless(
            Places.All(place =>
                place is { Weight: > 0, Prize: { Kind: PrizeKind.Gems or PrizeKind.Gold, Amount: > 0 } }
            ),
            "a place needs a weight, and gems or gold"
        );
    }
}

/// <summary>One prize of a wheel, and its chance.</summary>
public sealed record WheelPlace
{
    public required int Weight { get; init; }
    public required Prize Prize { get; init; }
}

public sealed partial class Tables
{
    public WheelTable Wheels { get; } = folder.Record<WheelTable>("wheel");
}
