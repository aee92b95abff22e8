namespace Matchkeep.QM.Data;

/// <summary>A milestone of consecutive login days, and the items to choose from.</summary>
public sealed class LoginRewardInfo : IServerRecord
{
    const int Choices = 3;

    public int day;
    public List<RewardOffer> rewards = [];

    public void SetData(Json json)
    {
        day = json["DAY"].AsInt;
        rewards =
        [
            .. Enumerable
                .Range(1, Choices)
                .Select(n => new RewardOffer(
                    json[$"TYPE{n}"].AsRewardType,
                    json[$"NUM{n}"].AsInt,
                    json[$"PARAM{n}"].AsInt
                )),
        ];
    }
}

/// <summary>The player's run of login days and its milestones.</summary>
public static class LoginReward
{
    /// <summary>A new state has arrived, and its popup is still to be shown.</summary>
    public static bool isAttendance;
    public static int day;
    public static int reward3_received;
    public static int reward7_received;
    public static List<LoginRewardInfo> table = [];

    public static void SetData(Json json)
    {
        isAttendance = true;
        table.Refill(json["table"]);
        if (!json.Has("info", out var info))
            return;

        day = info["continuous_login"].AsInt;
        reward3_received = info["day3_received"].AsInt;
        reward7_received = info["day7_received"].AsInt;
    }
}
