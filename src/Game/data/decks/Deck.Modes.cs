/*
 * Keeps one deck for each game mode beside the numbered presets, and reads and changes its slots.
 * Positions count from 1 and go through ItemAt and Place, which deal with numbers out of range.
 * SetGolfDecks stores the golf slots of a reply and then calls LendGolfSlots, which copies those
 * of the current mode into the current preset.
 */
namespace Matchkeep.QM.Data;

// The per-mode decks of the golf modes. Without a type, an operation means the deck of the current mode.
public static partial class Deck
{
    public static DeckType currentDeckType = DeckType.PVE;
    public static DeckData pvp = new((int)Data.DeckSize.PVP);
    public static DeckData pve = new((int)Data.DeckSize.PVE);
    public static DeckData championship = new((int)Data.DeckSize.CHAMPIONSHIP);

    /// <summary>
    /// Switches the mode only. The preset keeps the golf slots it was lent before until
    /// LendGolfSlots runs again.
    /// </summary>
    public static void SetType(DeckType type) => currentDeckType = type;

    /// <summary>
    /// A value that names no mode falls to the PVE deck, so the result is never null.
    /// </summary>
    public static DeckData GetDeck(DeckType type) =>
        type switch
        {
            DeckType.PVP => pvp,
            DeckType.CHAMPIONSHIP => championship,
            _ => pve,
        };

    public static int GetDeckSize(DeckType? type = null) => ModeDeck(type).size;

    public static Weapon? GetWeapon(int position) => GetWeapon(currentDeckType, position);

    /// <summary>
    /// The DeckType argument selects a mode's deck; the overload with two ints takes a preset
    /// number instead.
    /// </summary>
    public static Weapon? GetWeapon(DeckType type, int position) =>
        WeaponList.Get(ItemAt(GetDeck(type).weapon, position));

    public static Character? GetCharacter(int position, DeckType? type = null) =>
        CharacterList.Get(ItemAt(ModeDeck(type).character, position));

    public static GolfClub? GetGolfClub(int position, DeckType? type = null) =>
        GolfClubList.Get(ItemAt(ModeDeck(type).golfclub, position));

    public static GolfBall? GetGolfBall(int position, DeckType? type = null) =>
        GolfBallList.Get(ItemAt(ModeDeck(type).golfball, position));

    /// <summary>
    /// Writes to the mode's deck alone, so the preset shows the change only after the next
    /// LendGolfSlots.
    /// </summary>
    public static void SetCharacter(int position, int itemId, DeckType? type = null) =>
        Place(ModeDeck(type).character, position, itemId);

    public static void SetGolfClub(int position, int itemId, DeckType? type = null) =>
        Place(ModeDeck(type).golfclub, position, itemId);

    public static void SetGolfBall(int position, int itemId, DeckType? type = null) =>
        Place(ModeDeck(type).golfball, position, itemId);

    /// <summary>Takes the golf slots of the modes that the array names.</summary>
    public static void SetGolfDecks(Json array)
    {
        foreach (var json in array.Items)
        {
            var slots = GetDeck((DeckType)json["deckType"].AsInt);
            slots.character.Refill(json["character"], id => id.AsInt);
            slots.golfclub.Refill(json["golfclub"], id => id.AsInt);
            slots.golfball.Refill(json["golfball"], id => id.AsInt);
        }
        // Runs once after the loop, when the current mode's slots are final wherever they stood in
        // the array.
        LendGolfSlots();
    }

    /// <summary>A golf item looks for its slot in the current preset, which is therefore shown the current mode's.</summary>
    public static void LendGolfSlots()
    {
        var (mode, preset) = (GetDeck(currentDeckType), GetDeckCurrent());
        // Copies by index, so each golf list of the mode must hold at least preset.size ids. The
        // preset's weapons and castle are left alone.
        for (var slot = 0; slot < preset.size; slot++)
        {
            preset.character[slot] = mode.character[slot];
            preset.golfclub[slot] = mode.golfclub[slot];
            preset.golfball[slot] = mode.golfball[slot];
        }
    }

    static DeckData ModeDeck(DeckType? type) => GetDeck(type ?? currentDeckType);
}
