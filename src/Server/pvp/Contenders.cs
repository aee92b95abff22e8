namespace Matchkeep.Server;

/// <summary>Reads a match description. Only the choice of deck and stage is the client's; all else is the account's.</summary>
static class Contenders
{
    /// <summary>None unless the deck is a castle and a weapon of each class, all owned.</summary>
    public static Contender? Check(Request request, Payload description)
    {
        var (player, tables) = (request.Player, request.Tables);
        var deck = DeckIn(description) ?? tables.StartingDeck;
        if (
            !deck.Weapons.All(player.Weapons.ContainsKey)
            || !player.Castles.TryGetValue(deck.Castle, out var castleLevel)
        )
            return null;
        if (deck.Weapons.DistinctBy(id => tables.Weapons[id].Class).Count() < WeaponRow.ClassCount)
            return null;

        return new(
            player.Nick,
            player.Level,
            player.Tier,
            player.Country,
            player.Avatar,
            [.. deck.Weapons.Select(id => new Equipped(id, player.Weapons[id].Level))],
            new(deck.Castle, castleLevel),
            Math.Clamp(description.Number("StageNumber") ?? 1, 1, tables.Chapters.Count)
        );
    }

    static DeckPreset? DeckIn(Payload description)
    {
        var weapons = Enumerable
            .Range(1, WeaponRow.ClassCount)
            .Select(slot => description.Number($"WeaponId{slot}"))
            .ToList();
        var castle = description.Number("CastleId");
        return castle is null && weapons.TrueForAll(id => id is null)
            ? null
            : new() { Weapons = [.. weapons.Select(id => id ?? 0)], Castle = castle ?? 0 };
    }
}
