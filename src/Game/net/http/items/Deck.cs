using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests that put an item into a deck.</summary>
public static class Deck
{
    /// <summary>Puts a weapon or castle into a preset.</summary>
    public static void setDeckItem(
        int deckId,
        RewardType itemType,
        int itemId,
        HttpResponseCallback? callback = null
    ) =>
        Post(
            "/deck/setDeckItem",
            DeckRes.setDeckItem,
            callback,
            ("deckId", deckId),
            ("itemType", itemType),
            ("itemId", itemId)
        );

    /// <summary>Puts a character, club or ball into the deck of a golf mode.</summary>
    public static void setDeckItem(
        DeckType deckType,
        RewardType itemType,
        int itemId,
        int deckId,
        HttpResponseCallback? callback = null
    ) =>
        Post(
            "/deck/setDeckItem",
            DeckRes.setDeckItem,
            callback,
            ("deckType", deckType),
            ("itemType", itemType),
            ("itemId", itemId),
            ("deckId", deckId)
        );
}

/// <summary>What the replies about decks change in the data model.</summary>
public static class DeckRes
{
    public static HttpResponseCallback setDeckItem =>
        OnSuccess(ChangeSlots, Member("golfDecks", Data.Deck.SetGolfDecks));

    static void ChangeSlots(Json reply)
    {
        var deckId = reply["deckId"].AsInt;
        if (deckId is < 1 or > Data.Deck.DeckSize)
            return;

        for (var slotId = 1; slotId <= Data.Deck.DeckSlotSize; slotId++)
            if (reply.Has($"weaponId{slotId}", out var weapon))
                Data.Deck.SetWeapon(deckId, slotId, weapon.AsInt);
        if (reply.Has("castleId", out var castle))
            Data.Deck.SetCastle(deckId, castle.AsInt);
    }
}
