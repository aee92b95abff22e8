/*
 * Holds the account's ranking figures, which SetData refreshes through ReadStandings, and derives
 * trophy summaries from the counts on each call.
 */
namespace Matchkeep.QM.Data;

// Trophies, records and best ranks.
public static partial class Account
{
    public static int tier = 1;
    public static int trophy = 1;
    public static ulong prize;
    public static int playCount;
    public static int win;

    public static int pvpBestRank;
    public static int infinityBestWave;
    public static int infinityBestRank;

    // 1 counts the gold trophies, 2 the silver and 3 the bronze ones.
    public static int trophyLeague1;
    public static int trophyLeague2;
    public static int trophyLeague3;
    public static int trophyWorld1;
    public static int trophyWorld2;
    public static int trophyWorld3;
    public static int trophyLocal1;
    public static int trophyChampionship1;

    /// <summary>
    /// Local and championship trophies count here but not in GetTrophyId, so this can be above 0
    /// while that id is 0.
    /// </summary>
    public static int totalFirstPlace => trophyLeague1 + trophyWorld1 + trophyLocal1 + trophyChampionship1;

    /// <summary>The best trophy held, from 1 (league bronze) to 6 (world gold); 0 without any.</summary>
    public static int GetTrophyId()
    {
        // The order is the ranking, and index plus one is the id. League silver (index 1) and
        // world bronze (index 3) together give 4; with no trophy the search returns -1, hence 0.
        int[] worstFirst = [trophyLeague3, trophyLeague2, trophyLeague1, trophyWorld3, trophyWorld2, trophyWorld1];
        return Array.FindLastIndex(worstFirst, count => count > 0) + 1;
    }

    /// <summary>
    /// Of the trophy counts only the three world ones are taken from this reply; the others keep
    /// their values.
    /// </summary>
    static void ReadStandings(Json json)
    {
        tier = json["tier"].AsInt;
        trophy = json["trophy"].AsInt;
        prize = json["prize"].AsULong;
        playCount = json["play"].AsInt;
        win = json["win"].AsInt;
        pvpBestRank = json["pvpBestRank"].AsInt;
        infinityBestWave = json["infinityBestWave"].AsInt;
        infinityBestRank = json["infinityBestRank"].AsInt;
        trophyWorld1 = json["collectionWorldTrophyGold"].AsInt;
        trophyWorld2 = json["collectionWorldTrophySilver"].AsInt;
        trophyWorld3 = json["collectionWorldTrophyBronze"].AsInt;
    }
}
