namespace Matchkeep.QM.Data;

/// <summary>Today's missions, and the points towards the day's chest.</summary>
public static class DailyMission
{
    public static List<DailyMissionInfo> list = [];
    public static int point;
    public static int pointRewardBoxId = 1;
    public static int pointRewardNeedValue = 120;
    public static bool pointRewardGained;

    /// <summary>The moment at which the missions renew.</summary>
    public static string remainTime = "";

    public static DailyMissionInfo? GetById(int missionId) => list.WithId(missionId, mission => mission.id);

    public static DailyMissionInfo? GetByType(DailyMissionType type) =>
        list.Find(mission => mission.mission_type == type);

    public static int GetCompleteCount() => list.Count(mission => mission.IsComplete);

    public static void SetData(Json json)
    {
        list.Clear();
        list.Refill(json["list"]);
        pointRewardBoxId = json["dailyMissionPointRewardBoxId"].AsInt;
        pointRewardNeedValue = json["dailyMissionPointRewardNeeded"].AsInt;
        pointRewardGained = json["dailyMissionPointRewardGet"].IsOne;
        remainTime = json["remainTime"].AsLocalTime;
        SetPoint(json);
    }

    public static void SetPoint(Json json) =>
        point = Math.Max(0, Math.Min(json["dailyMissionPoint"].AsInt, pointRewardNeedValue));

    /// <summary>Replaces a claimed mission with the next one of its kind.</summary>
    public static void UpdateInfoByType(Json json) =>
        GetByType((DailyMissionType)json["MISSION_TYPE"].AsInt)?.SetData(json);

    public static void RemoveById(int missionId)
    {
        if (GetById(missionId) is { } mission)
            list.Remove(mission);
    }

    /// <summary>Counts progress on the device, so that the badge is right before the list is fetched again.</summary>
    public static void IncreaseCounter(DailyMissionType missionType)
    {
        GetByType(missionType)?.counter += 1;
        IBadgeDisplay.Refresh();
    }
}
