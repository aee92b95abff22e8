/*
 * Reads one mission from a server row and tells whether its counter has reached the count it
 * needs. DailyMission raises the counter between replies, and calls SetData again on the same
 * object to turn it into the next mission.
 */
namespace Matchkeep.QM.Data;

/// <summary>What a daily mission asks for.</summary>
public enum DailyMissionType
{
    /// <summary>
    /// Rows carry these numbers and are cast directly, so the order must stay: PlayInfinity is 2
    /// and PlayPVP is 9.
    /// </summary>
    PlayChapter = 1,
    PlayInfinity,
    UpgradeWarrior,
    UpgradeMagician,
    UpgradeArcher,
    UpgradeGunner,
    UpgradeThief,
    WatchAd,
    PlayPVP,
}

/// <summary>One of the day's missions.</summary>
public sealed class DailyMissionInfo : IServerRecord
{
    public int id;
    public DailyMissionType mission_type;
    public int mission_lv;

    /// <summary>The count that completes the mission.</summary>
    public int num;
    public int counter;
    public RewardType reward_type;
    public int reward_num;
    public int point;

    /// <summary>
    /// A counter beyond the goal still counts as complete, such as 4 of 3.
    /// </summary>
    public bool IsComplete => counter >= num;

    public void SetData(Json json)
    {
        id = json["ID"].AsInt;
        mission_type = (DailyMissionType)json["MISSION_TYPE"].AsInt;
        mission_lv = json["MISSION_LV"].AsInt;
        num = json["NUM"].AsInt;
        counter = json["counter"].AsInt;
        reward_type = json["REWARD_TYPE"].AsRewardType;
        reward_num = json["REWARD_NUM"].AsInt;
        point = json["POINT"].AsInt;
    }
}
