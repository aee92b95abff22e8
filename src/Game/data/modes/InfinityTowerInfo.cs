/*
 * Keeps the tower's tickets, season and the player's standing as the server last sent them.
 * SetData replaces them together from the info block and changes nothing when that block is
 * absent. InfinityTowerResult reads stageNumber to judge whether a run cleared the tower.
 */
namespace Matchkeep.QM.Data;

/// <summary>The infinity tower's season and the player's standing in it.</summary>
public static class InfinityTowerInfo
{
    public static int ticket;
    public static int freeTicket;
    public static string ticketResetTime = "";

    /// <summary>
    /// Holds 0 until the first read, which is neither Open (1) nor Close (2). The cast in SetData
    /// does not check the number either.
    /// </summary>
    public static SeasonState seasonState;
    public static string seasonBeginTime = "";
    public static string seasonEndTime = "";

    /// <summary>The wave at which the tower is cleared.</summary>
    public static int stageNumber = 1;
    public static int rankWave;
    public static int rankScore;
    public static int rankTime;
    public static int bestWave;

    public static void SetData(Json json)
    {
        if (!json.Has("info", out var info))
            return;

        ticket = info["ticket"].AsInt;
        // The server sends a yes or no, kept here as a count of 1 or 0.
        freeTicket = info["freeTicketAvailable"].AsBool ? 1 : 0;
        ticketResetTime = info["ticketResetTime"].AsLocalTime;
        seasonState = (SeasonState)info["season_state"].AsInt;
        seasonBeginTime = info["timeBegin"].AsLocalTime;
        seasonEndTime = info["timeEnd"].AsLocalTime;
        stageNumber = info["wave"].AsInt;
        rankWave = info["rankWave"].AsInt;
        rankScore = info["rankScore"].AsInt;
        rankTime = info["rankTime"].AsInt;
        bestWave = info["bestWave"].AsInt;
    }
}
