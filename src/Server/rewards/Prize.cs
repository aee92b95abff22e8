namespace Matchkeep.Server;

/// <summary>The kinds of reward, numbered as on the wire.</summary>
public enum PrizeKind
{
    Gems = 1,
    Gold = 2,
    Chest = 3,
    Weapon = 4,
    Castle = 5,
    MagicTicket = 7,
    LuckyshotTicket = 8,
}

/// <summary>
/// Something to be given, as tables write it: <c>{ kind: Gems, amount: 20 }</c> or <c>{ kind: Chest, item: 3 }</c>.
/// A weapon's amount is its pieces.
/// </summary>
public sealed record Prize : IChecked
{
    public required PrizeKind Kind { get; init; }
    public int Amount { get; init; } = 1;

    /// <summary>The id of the chest, weapon or castle.</summary>
    public int Item { get; init; }

    public static Prize Gems(int amount) => new() { Kind = PrizeKind.Gems, Amount = amount };

    public static Prize Gold(int amount) => new() { Kind = PrizeKind.Gold, Amount = amount };

    public static Prize Chest(int id) => new() { Kind = PrizeKind.Chest, Item = id };

    public static Prize Castle(int id) => new() { Kind = PrizeKind.Castle, Item = id };

    public static Prize Weapon(int id, int pieces) =>
        new()
        {
            Kind = PrizeKind.Weapon,
            Item = id,
            Amount = pieces,
        };

    public void Check(Tables tables)
    {
        var exists = Kind switch
        {
            PrizeKind.Chest => tables.Chests.Has(Item),
            PrizeKind.Weapon => tables.Weapons.Has(Item),
            PrizeKind.Castle => tables.Castles.Has(Item),
            _ => Enum.IsDefined(Kind),
        };
        TableFault.Unless(exists && Amount > 0, $"{Amount} of {Kind} {Item} is no prize");
    }

    /// <summary>The prize as a row of a table that the client shows.</summary>
    public JsonObject ToRow() =>
        new()
        {
            ["TYPE"] = (int)Kind,
            ["NUM"] = Amount,
            ["PARAM"] = Item,
        };
}
