namespace Matchkeep.Server;

/// <summary>The kinds of golf equipment, numbered as on the wire.</summary>
public enum GolfKind
{
    Golfer = 4,
    Club,
    Ball,
}

/// <summary>The modes that have a golf deck of their own, numbered as on the wire.</summary>
public enum GolfMode
{
    Stadium = 1,
    Tour,
    Championship,
}

/// <summary>A player's equipment of one kind. Only what differs from a new account's is stored.</summary>
public sealed class GolfLocker
{
    public const int DeckSlots = 5;
    const int FirstItem = 1;

    public Dictionary<int, OwnedItem> Items { get; set; } = [];
    public Dictionary<GolfMode, int[]> Decks { get; set; } = [];
    public int Equipped { get; set; } = FirstItem;

    /// <summary>Null if the item is not owned.</summary>
    public OwnedItem? Find(GolfItemRow row) =>
        Items.GetValueOrDefault(row.Id)
        ?? (row.Pieces > 0 ? new() { Pieces = row.Pieces, TotalPieces = row.Pieces } : null);

    /// <summary>The item's state, to be changed. An item that was not owned is from now on.</summary>
    public OwnedItem Keep(GolfItemRow row) => Items[row.Id] = Find(row) ?? new();

    /// <summary>The item in each slot, or 0.</summary>
    public int[] DeckOf(GolfMode mode) => Decks.GetValueOrDefault(mode) ?? [FirstItem, .. new int[DeckSlots - 1]];

    /// <summary>An item that sits in another slot changes places with this slot's.</summary>
    public void Place(GolfMode mode, int slot, int itemId)
    {
        var deck = Decks[mode] = DeckOf(mode);
        if (Array.IndexOf(deck, itemId) is >= 0 and var other)
            deck[other] = deck[slot - 1];
        deck[slot - 1] = itemId;
    }
}

/// <summary>One of a golfer's skins.</summary>
public sealed record Skin : IChecked
{
    const int RewardType = 9;

    public required int Golfer { get; init; }
    public required int Number { get; init; }

    public void Check(Tables tables) =>
        TableFault.Unless(
            Number >= 1 && Number <= tables.Golfers.Find(Golfer)?.Skins,
            $"golfer {Golfer} has no skin {Number}"
        );

    public JsonObject ToRow() =>
        new()
        {
            ["TYPE"] = RewardType,
            ["NUM"] = Golfer,
            ["PARAM"] = Number,
        };
}

public sealed partial class Player
{
    public GolfLocker Golfers { get; set; } = new();
    public GolfLocker Clubs { get; set; } = new();
    public GolfLocker Balls { get; set; } = new();
    public HashSet<Skin> SkinsWon { get; set; } = [];

    /// <summary>By golfer; one who is not listed wears the first.</summary>
    public Dictionary<int, int> SkinsWorn { get; set; } = [];
}
