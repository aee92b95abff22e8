using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>The handler that all kinds of equipment share.</summary>
static class LevelUp
{
    /// <summary>Applies the reply to the item that it names, and counts the mission, if any, that goes with it.</summary>
    public static HttpResponseCallback Of<T>(Func<int, T?> find, Func<T?, DailyMissionType?>? missionOf = null)
        where T : CatalogueItem =>
        OnSuccess(reply =>
        {
            Data.Account.SetBalances(reply);
            var item = reply.Has("itemInfo", out var info) ? find(info["itemId"].AsInt) : null;
            item?.ApplyLevelUp(info);
            if (missionOf?.Invoke(item) is { } mission)
                Data.DailyMission.IncreaseCounter(mission);
            Data.Account.UpdateAccountUnlock();
        });
}
