/*
 * Stores the day and the reward table of a check-in reply, then hands the same attendance object
 * to Reward.SetData, which takes what was granted from it.
 */
namespace Matchkeep.QM.Data;

/// <summary>The reward of one day of the check-in table.</summary>
public sealed class AttendanceReward : IServerRecord
{
    public int day;
    public RewardType type;
    public int num;
    public int param;

    public void SetData(Json json) =>
        (day, type, num, param) = (json["DAY"].AsInt, json["TYPE"].AsRewardType, json["NUM"].AsInt, json["PARM"].AsInt);
}

/// <summary>The daily check-in table.</summary>
public static class Attendance
{
    public static bool isAttendance;
    public static int day;
    public static List<AttendanceReward> table = [];

    public static void SetData(Json json)
    {
        var attendance = json["attendance"];
        // Raised by each reply whatever it holds; nothing in this class lowers it again.
        isAttendance = true;
        day = attendance["day"].AsInt;
        table.Refill(attendance["table"]);
        Reward.SetData(attendance);
    }
}
