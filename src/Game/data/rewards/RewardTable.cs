namespace Matchkeep.QM.Data;

/// <summary>Gems for reaching a wave of the infinity tower.</summary>
public sealed class RewardInfi : IServerRecord
{
    public int wave;
    public int reward;
    public bool acquired;

    public void SetData(Json json) =>
        (wave, reward, acquired) = (json["WAVE"].AsInt, json["REWARD_INFI"].AsInt, json["acquired"].IsOne);
}

/// <summary>Gems for reaching a number of PvP trophies.</summary>
public sealed class RewardPVP : IServerRecord
{
    public int trophy;
    public int reward_pvp;
    public bool acquired;

    public void SetData(Json json) =>
        (trophy, reward_pvp, acquired) = (json["TROPHY"].AsInt, json["REWARD_PVP"].AsInt, json["acquired"].IsOne);
}

/// <summary>The milestones of the tower and of PvP, and the rewards of the ranking bands.</summary>
public static class RewardTable
{
    public static List<RewardInfi> rewardInfi = [];
    public static List<RewardPVP> rewardPVP = [];
    public static List<RankingRewardInfo> rewardRank = [];

    public static void SetData(Json json)
    {
        rewardInfi.Refill(json["rewardInfi"]);
        rewardPVP.Refill(json["rewardPVP"]);
        rewardRank.Refill(json["rewardRank"]);
    }
}
