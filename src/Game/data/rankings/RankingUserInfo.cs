/*
 * Holds one profile at a time in static fields, so each SetData overwrites the player shown
 * before. Besides the plain values it builds the weapon list from numbered keys, one entry for
 * each deck slot.
 */
namespace Matchkeep.QM.Data;

/// <summary>The profile of the other player who was last tapped on a board.</summary>
public static class RankingUserInfo
{
    public static string nick = "";
    public static int level;
    /// <summary>
    /// A number here, whereas RankingInfo keeps the same key as text.
    /// </summary>
    public static int profileThum;
    public static string facebookId = "";
    public static string countryCode = "-";
    public static int tier = 1;
    public static int pvpBestRank;
    public static int infinityBestWave;
    public static int infinityBestRank;
    public static List<(int itemId, int level)> weaponList = [];

    public static void SetData(Json json)
    {
        nick = json["nick"].AsText;
        level = json["level"].AsInt;
        profileThum = json["profileThum"].AsInt;
        facebookId = json["facebookId"].AsText;
        countryCode = json["country_code"].AsText;
        tier = json["tier"].AsInt;
        pvpBestRank = json["pvpBestRank"].AsInt;
        infinityBestWave = json["infinityBestWave"].AsInt;
        infinityBestRank = json["infinityBestRank"].AsInt;

        // The loop only appends, so without this the previous player's weapons would stay at the
        // front.
        weaponList.Clear();
        // Keys count from 1 and the list from 0: weaponId1 and wLevel1 form the entry at index 0.
        for (var slot = 1; slot <= Deck.DeckSlotSize; slot++)
            weaponList.Add((json[$"weaponId{slot}"].AsInt, json[$"wLevel{slot}"].AsInt));
    }
}
