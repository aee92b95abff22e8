/*
 * Keeps a player's three deck presets and answers the request that changes one slot of one of
 * them. Equip hands a request with a "deckType" to GolfDecks; otherwise it picks the preset, and
 * EquipWeapon or EquipCastle checks ownership, swaps the id and returns the one replaced. Equip
 * finds presets by position in the list that Welcome fills.
 */
namespace Matchkeep.Server;

/// <summary>The three deck presets.</summary>
sealed class Decks : Feature
{
    /// <summary>
    /// Order and length both matter: the name at an index labels the deck at that index, and the
    /// length caps "deckId".
    /// </summary>
    static readonly string[] Members = ["deck", "deck2", "deck3"];

    public override void Map(Routes routes) => routes.Post("/deck/setDeckItem", Equip);

    public override void Welcome(Request request) =>
        request.Player.Decks = [.. Members.Select(_ => request.Tables.StartingDeck.Copy())];

    public override void AddToInfo(Request request, JsonObject info)
    {
        foreach (var (member, deck) in Members.Zip(request.Player.Decks))
            info[member] = deck.ToJson();
    }

    static JsonObject Equip(Request request)
    {
        // With a deck type, the same item types stand for the older modes' equipment, which no preset holds.
        if (request.Form.Optional("deckType") is not null)
            return GolfDecks.Equip(request);

        var deckId = request.Form.Int("deckId", 1, Members.Length);
        var deck = request.Player.Decks[deckId - 1];
        var replaced = (PrizeKind)request.Form.Int("itemType") switch
        {
            PrizeKind.Weapon => EquipWeapon(request, deck),
            PrizeKind.Castle => EquipCastle(request, deck),
            _ => throw Refusal.UnknownItem(),
        };
        // Set after the swap, so a refused request leaves it unchanged. A "deckId" of 3 is stored
        // as 2.
        request.Player.ShownDeck = deckId - 1;
        return deck.ToJson().With("deckId", deckId).With("prevItemId", replaced);
    }

    static int EquipWeapon(Request request, DeckPreset deck)
    {
        var row = request.Form.Row("itemId", request.Tables.Weapons);
        if (!request.Player.Weapons.ContainsKey(row.Id))
            throw Refusal.NotOwned();

        // Classes count from 1 and slots from 0, so a weapon of class 3 goes into Weapons[2].
        var replaced = deck.Weapons[row.Class - 1];
        deck.Weapons[row.Class - 1] = row.Id;
        return replaced;
    }

    static int EquipCastle(Request request, DeckPreset deck)
    {
        var row = request.Form.Row("itemId", request.Tables.Castles);
        if (!request.Player.Castles.ContainsKey(row.Id))
            throw Refusal.NotOwned();

        var replaced = deck.Castle;
        deck.Castle = row.Id;
        return replaced;
    }
}
