/*
 * Holds the weapons and castle of each preset in memory, and the number of the chosen preset in
 * Preferences. Preset and slot numbers count from 1, and GetDeck, ItemAt and Place turn them into
 * list indexes. Decks store ids only: the getters look the items up in WeaponList and CastleList
 * on each call.
 */
namespace Matchkeep.QM.Data;

/// <summary>The player's three deck presets, and which of them goes into battle.</summary>
public static partial class Deck
{
    public const int DeckSize = 3;
    public const int DeckSlotSize = 5;

    const string CurrentDeckPreference = "DECKID";

    /// <summary>Stands in wherever a slot names no item.</summary>
    const int StarterItemId = 1;

    public static List<DeckData> deck = [new(DeckSlotSize), new(DeckSlotSize), new(DeckSlotSize)];

    public static int currentDeckId
    {
        // A stored number outside 1 to 3 reads as 1, so a saved 4 selects the first preset and
        // GetDeck gets a valid index.
        get => Preferences.GetInt(CurrentDeckPreference, 1) is >= 1 and <= DeckSize and var deckId ? deckId : 1;
        set => Preferences.SetInt(CurrentDeckPreference, value);
    }

    public static DeckData GetDeck(int deckId) => deck[deckId - 1];

    public static DeckData GetDeckCurrent() => GetDeck(currentDeckId);

    public static void SetData(int deckId, Json json)
    {
        // A reply without this preset leaves its slots as they were.
        if (!json.Exists)
            return;

        for (var slotId = 1; slotId <= DeckSlotSize; slotId++)
            SetWeapon(deckId, slotId, json[$"weaponId{slotId}"].AsIntOrOne);
        SetCastle(deckId, json["castleId"].AsInt);
    }

    public static Weapon? GetCurWeapon(int slotId) => GetWeapon(currentDeckId, slotId);

    public static Weapon? GetWeapon(int deckId, int slotId) => WeaponList.Get(ItemAt(GetDeck(deckId).weapon, slotId));

    public static void SetWeapon(int deckId, int slotId, int itemId) => Place(GetDeck(deckId).weapon, slotId, itemId);

    public static Castle? GetCurCastle() => GetCastle(currentDeckId);

    public static Castle? GetCastle(int deckId) => CastleList.Get(GetDeck(deckId).castle);

    public static void SetCastle(int deckId, int itemId) => GetDeck(deckId).castle = itemId;

    /// <summary>
    /// Only a slot number outside the list gives the starter id; a slot that holds 0 returns 0.
    /// </summary>
    static int ItemAt(List<int> slots, int slotId) =>
        slotId >= 1 && slotId <= slots.Count ? slots[slotId - 1] : StarterItemId;

    /// <summary>
    /// A slot number outside the list is ignored, so slot 6 of a five-slot preset changes nothing.
    /// </summary>
    static void Place(List<int> slots, int slotId, int itemId)
    {
        if (slotId >= 1 && slotId <= slots.Count)
            slots[slotId - 1] = itemId;
    }
}
