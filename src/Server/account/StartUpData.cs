namespace Matchkeep.Server;

/// <summary>The two replies that the client loads before every visit to the lobby. All features add to them.</summary>
sealed class StartUpData : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/account/info", request => Gather(request, (feature, reply) => feature.AddToInfo(request, reply)));
        routes.Post(
            "/account/infos",
            request => Gather(request, (feature, reply) => feature.AddToInfos(request, reply))
        );
    }

    public override void AddToInfo(Request request, JsonObject info)
    {
        info["serverTime"] = Wire.Time(request.Now);
        info["tmOffset"] = 0;
        info["seasonEndTime"] = Wire.Time(request.Season.End);
        info["unlockLevelPVP"] = request.Tables.Account.UnlockLevelPvp;
        info["unlockLevelClan"] = request.Tables.Account.UnlockLevelClan;

        // Sent even when there is none, or a client would keep showing a notice that has been taken down.
        var notice = request.Settings.Notice;
        info["frontPopup"] = new JsonObject { ["popupid"] = notice?.Banner ?? 0, ["desctxt"] = notice?.Text ?? "" };
    }

    static JsonObject Gather(Request request, Action<Feature, JsonObject> add)
    {
        var reply = new JsonObject();
        foreach (var feature in request.Features)
            add(feature, reply);
        return reply;
    }
}
