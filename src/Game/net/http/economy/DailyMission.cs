/*
 * Requests the daily missions and claims two kinds of reward: one for a single mission and one for
 * the points gathered. Claiming a mission also changes the list, through RetireMission, and the
 * points.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the daily missions.</summary>
public static class DailyMission
{
    public static void GetDailyMission(HttpResponseCallback? callback = null) =>
        Post("/Mission/getDailyMission", DailyMissionRes.GetDailyMission, callback);

    public static void GainDailyMissionReward(int missionId, HttpResponseCallback? callback = null) =>
        Post(
            "/Mission/gainDailyMissionReward",
            DailyMissionRes.GainDailyMissionReward,
            callback,
            ("missionId", missionId)
        );

    public static void GetDailyMissionPointReward(HttpResponseCallback? callback = null) =>
        Post("/Mission/getDailyMissionPointReward", DailyMissionRes.GetDailyMissionPointReward, callback);
}

/// <summary>What the replies about the daily missions change in the data model.</summary>
public static class DailyMissionRes
{
    public static HttpResponseCallback GetDailyMission => OnSuccess(Data.DailyMission.SetData);

    /// <summary>
    /// One reply feeds all three actions: the list, the point total and the reward.
    /// </summary>
    public static HttpResponseCallback GainDailyMissionReward =>
        OnSuccess(RetireMission, Data.DailyMission.SetPoint, Reward.SetData);

    /// <summary>
    /// The flag is set only on success, so a refused claim does not mark the reward as taken.
    /// </summary>
    public static HttpResponseCallback GetDailyMissionPointReward =>
        OnSuccess(Reward.Replace, _ => Data.DailyMission.pointRewardGained = true);

    static void RetireMission(Json reply)
    {
        // With lvup true, the row in newTable updates the mission of its type. With lvup false and
        // missionId 7, mission 7 leaves the list.
        if (reply["lvup"].AsBool)
            Data.DailyMission.UpdateInfoByType(reply["newTable"]);
        else
            Data.DailyMission.RemoveById(reply["missionId"].AsInt);
    }
}
