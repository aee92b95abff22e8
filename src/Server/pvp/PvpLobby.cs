/*
 * Reports a player's PvP standing and opens the point chest. PvpBattles adds points up to
 * PointsPerChest, and they stay there until the chest request resets them. Both routes and the
 * general infos share WithInfo, so the client gets the same block each way.
 */
namespace Matchkeep.Server;

/// <summary>What the lobby shows of PvP, and the chest that the points of many matches fill.</summary>
sealed class PvpLobby : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/pvp/getInfo", request => WithInfo([], request));
        routes.Post("/pvp/getPointReward", OpenPointChest);
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["pvpinfo"] = WithInfo([], request);

    static JsonObject OpenPointChest(Request request)
    {
        var pvp = request.Player.Pvp;
        if (pvp.Points < request.Tables.Pvp.PointsPerChest)
            throw Refusal.NotEarned();

        // Emptied before WithInfo runs, so the reply that brings the chest already shows 0 points.
        pvp.Points = 0;
        return WithInfo(Grant.Give(request, Prize.Chest(PointChest(request))).ToReply(request), request);
    }

    /// <summary>
    /// TierAt counts from 1 and the list from 0: with tiers from 0, 100 and 300, 150 trophies give
    /// tier 2 and index 1.
    /// </summary>
    static int PointChest(Request request) =>
        request.Tables.Pvp.PointChests[request.Tables.Pvp.TierAt(request.Player.Pvp.Trophies) - 1];

    static JsonObject WithInfo(JsonObject reply, Request request)
    {
        var (pvp, table) = (request.Player.Pvp, request.Tables.Pvp);
        var info = new JsonObject
        {
            ["pvpPoint"] = pvp.Points,
            ["pvpPointMax"] = table.PointsPerChest,
            ["pvpPointChest"] = PointChest(request),
            ["ticket"] = pvp.Tickets.Stored,
            ["ticketMax"] = table.Tickets.Cap,
            ["PVPTicketRefillMinute"] = table.Tickets.RefillMinutes,
            ["lastPlayTime"] = Wire.Time(pvp.Tickets.Since),
            ["bestTrophy"] = pvp.BestTrophies,
        };
        return reply.With("info", info);
    }
}
