/*
 * Takes the season, the tickets and the player's ranked result from a championship reply. Without
 * an info object SetData changes nothing, and the ranking is not updated either.
 */
namespace Matchkeep.QM.Data;

/// <summary>The championship's season, and the player's tickets and ranked result in it.</summary>
public static class ChampionshipInfo
{
    public static int ticket;
    public static int freeTicket;
    public static SeasonState seasonState;
    public static string seasonBeginTime = "";
    public static string seasonEndTime = "";
    public static int rankHole;
    public static int rankUsedBall;
    public static int rankTime;

    public static void SetData(Json json)
    {
        if (!json.Has("info", out var info))
            return;

        ticket = info["ticket"].AsInt;
        // The server sends a flag, which is kept as a count of 1 or 0.
        freeTicket = info["freeTicketAvailable"].AsBool ? 1 : 0;
        seasonState = (SeasonState)info["season_state"].AsInt;
        seasonBeginTime = info["timeBegin"].AsLocalTime;
        seasonEndTime = info["timeEnd"].AsLocalTime;
        (rankHole, rankUsedBall, rankTime) = (
            info["rankHole"].AsInt,
            info["rankUsedBall"].AsInt,
            info["rankTime"].AsInt
        );

        // The whole reply is passed on, because myRank stands beside info and not inside it.
        if (json.Has("myRank"))
            Championship.Ranking.SetData(json);
    }
}
