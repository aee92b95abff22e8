/*
 * Holds the timed and advertisement offers as the latest reply gave them. SetData refills the
 * reward table and the flying rewards on each call, but changes the timers, boxes and entrance
 * values only when the reply has an info object. ReadOffers then takes the offers that share a
 * pair of keys through one local function, and the remaining values one by one.
 */
namespace Matchkeep.QM.Data;

/// <summary>A reward that is free on a timer or given for an advertisement.</summary>
public sealed class AdRewardInfo : RewardRow
{
    public bool available;

    public override void SetData(Json json)
    {
        base.SetData(json);
        available = json["available"].AsBool;
    }
}

/// <summary>The free and advertisement offers: which can be taken now, and when the others return.</summary>
public static class AdReward
{
    /// <summary>The free reward first, then the advertisement rewards.</summary>
    public static List<AdRewardInfo> list = [];
    public static string freeRewardRemainTime = "";
    public static string adRewardRemainTime = "";

    public static string freeBoxRemainTime = "";
    public static bool freeBoxAvailable;

    public static string adBoxRemainTime = "";
    public static bool adBoxAvailable;

    public static string oneMoreBoxRemainTime = "";
    public static bool oneMoreBoxAvailable;
    public static int oneMoreBoxCount;
    public static int oneMoreBoxMaxCount;

    public static string adEntranceRemainTime = "";
    public static bool adEntranceAvailable;
    public static int adEntranceCount;
    public static int adEntranceMaxCount;
    public static int adEntranceTicket;

    public static List<AdRewardInfo> flyingRewardTable = [];

    /// <summary>
    /// Tests the first entry only, as that is the free reward's place. An empty list does not match
    /// and gives false.
    /// </summary>
    public static bool IsFreeRewardAvailable => list is [{ available: true }, ..];

    public static bool IsAvailableFlyingReward() => flyingRewardTable.Exists(reward => reward.available);

    public static void SetData(Json json)
    {
        // This table needs its own reader for one key; the flying rewards below are read in the
        // ordinary way.
        list.Refill(json["table"], ReadTableRow);
        flyingRewardTable.Refill(json["flyingRewardTable"]);
        if (json.Has("info", out var info))
            ReadOffers(info);
    }

    static AdRewardInfo ReadTableRow(Json row)
    {
        // The ordinary reading comes first, so that it cannot overwrite the param set from PARM
        // afterwards.
        var reward = Records.Read<AdRewardInfo>(row);
        // This one table spells the key so.
        reward.param = row["PARM"].AsInt;
        return reward;
    }

    static void ReadOffers(Json info)
    {
        // These two rewards get only their times here; whether one can be taken stands in its row
        // of the table.
        freeRewardRemainTime = info["freeRewardRemainTime"].AsLocalTime;
        adRewardRemainTime = info["adRewardRemainTime"].AsLocalTime;
        ReadOffer("freeBox", out freeBoxAvailable, ref freeBoxRemainTime);
        ReadOffer("adBox", out adBoxAvailable, ref adBoxRemainTime);
        ReadOffer("oneMoreBox", out oneMoreBoxAvailable, ref oneMoreBoxRemainTime);
        ReadOffer("adEntrance", out adEntranceAvailable, ref adEntranceRemainTime);
        oneMoreBoxCount = info["oneMoreBoxCount"].AsInt;
        oneMoreBoxMaxCount = info["oneMoreBoxMaxCount"].AsInt;
        adEntranceCount = info["adEntranceCount"].AsInt;
        adEntranceMaxCount = info["adEntranceMaxCount"].AsInt;
        adEntranceTicket = info["adEntranceTicket"].AsInt;

        // Builds both keys from the offer's name: "adBox" reads adBoxAvailable and
        // adBoxRemainTime. The flag is set on each call, hence out, while a missing time keeps the
        // text held before, hence ref.
        void ReadOffer(string offer, out bool available, ref string returnTime)
        {
            available = info[$"{offer}Available"].AsBool;
            if (info.Has($"{offer}RemainTime", out var time))
                returnTime = time.AsLocalTime;
        }
    }
}
