/*
 * Holds the PvP tickets and chest points. Tickets refill over time, so the stored count is only a
 * starting point: Trickle works out the present count and the wait for the next ticket from the
 * count, the maximum, the update time and the refill minutes. SetData renews those four together,
 * and they must stay consistent with each other.
 */
namespace Matchkeep.QM.Data;

/// <summary>The player's PvP tickets and the points towards the point chest.</summary>
public static class PVPInfo
{
    public static int pvpPoint;
    public static int pvpPointMax;
    public static int pvpPointChest;
    public static int bestTrophy;

    /// <summary>
    /// The count as of ticketUpdateTime; read Ticket for the present one.
    /// </summary>
    public static int ticket;
    public static int ticketMax;
    public static int ticketRefillMinute;
    public static string ticketUpdateTime = "";

    /// <summary>
    /// Reaching the maximum exactly is enough: 100 of 100 qualifies, 99 does not.
    /// </summary>
    public static bool isPossileAcquire => pvpPoint >= pvpPointMax;

    /// <summary>The tickets at this moment: the stored ones and what has trickled in since.</summary>
    public static int Ticket => Trickle.Current(ticket, ticketMax, ticketUpdateTime, ticketRefillMinute);

    public static string GetTicketRemainTime() =>
        qxJsonTable.getLocalTimeFormat(Trickle.UntilNext(ticket, ticketMax, ticketUpdateTime, ticketRefillMinute));

    public static void SetData(Json json)
    {
        if (!json.Has("info", out var info))
            return;

        SetPoints(info);
        bestTrophy = info["bestTrophy"].AsInt;
        ticket = info["ticket"].AsInt;
        ticketMax = info["ticketMax"].AsInt;
        ticketRefillMinute = info["PVPTicketRefillMinute"].AsInt;
        ticketUpdateTime = Trickle.ReadUpdateTime(info["lastPlayTime"]);
    }

    /// <summary>
    /// Sets the points alone and leaves the tickets untouched. It expects the object that holds the
    /// three keys itself, not the answer around it.
    /// </summary>
    public static void SetPoints(Json info)
    {
        pvpPoint = info["pvpPoint"].AsInt;
        pvpPointMax = info["pvpPointMax"].AsInt;
        pvpPointChest = info["pvpPointChest"].AsInt;
    }
}
