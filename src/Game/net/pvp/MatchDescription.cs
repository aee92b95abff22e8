/*
 * Builds the text that tells the relay who the player is and which deck they bring. Both entry
 * points feed the same member list: a quick match adds the tier and uses stage 1, while a chapter
 * match leaves the tier out and sends its own number. The entrance type is read from
 * NetworkManager while the list is built, so it has to be set beforehand.
 */
using Account = Matchkeep.QM.Data.Account;
using Deck = Matchkeep.QM.Data.Deck;

namespace Matchkeep.QM.PVP;

/// <summary>The player and their current deck, as <see cref="NetworkManager.MatchStart"/> announces them.</summary>
public static class MatchDescription
{
    const int WeaponsPerClass = 10;

    public static IEnumerable<int> Slots => Enumerable.Range(1, Deck.DeckSlotSize);

    public static string ForQuickMatch() => TextMembers.Of(Members(stage: 1, withTier: true)).ToString();

    public static string ForChapter(int chapter) => TextMembers.Of(Members(chapter, withTier: false)).ToString();

    /// <summary>
    /// Weapon ids run in blocks of ten, one block to a slot counted from 1, so slot 1 gives 1 and
    /// slot 3 gives 21.
    /// </summary>
    public static int StartingWeapon(int slot) => 1 + WeaponsPerClass * (slot - 1);

    static IEnumerable<(string, object)> Members(int stage, bool withTier)
    {
        yield return ("nick", Account.nick);
        yield return ("level", Account.level);
        if (withTier)
            yield return ("tier", Account.tier);
        yield return ("countryCode", Account.countryCode);
        yield return ("thumId", Account.GetProfileThumId());
        foreach (var slot in Slots)
        {
            var weapon = Deck.GetCurWeapon(slot);
            yield return ($"WeaponId{slot}", weapon?.itemId ?? StartingWeapon(slot));
            yield return ($"WeaponLevel{slot}", weapon?.level ?? 1);
        }
        var castle = Deck.GetCurCastle();
        yield return ("CastleId", castle?.itemId ?? 1);
        yield return ("CastleLevel", castle?.level ?? 1);
        yield return ("StageNumber", stage);
        yield return ("entranceFeeType", (int)NetworkManager.entranceType);
    }
}
