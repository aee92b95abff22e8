namespace Matchkeep.QM.Data;

/// <summary>The place that the player reached in a mode's last season, and its rewards.</summary>
public sealed class SeasonResult
{
    /// <summary>Below 1 when the player had no place.</summary>
    public int rank;
    public readonly List<RewardOffer> rewardList = [];

    /// <summary>True when nothing is left to claim.</summary>
    public bool rewardAcquired = true;

    public void Clear()
    {
        rank = 0;
        rewardList.Clear();
        rewardAcquired = true;
    }

    public void SetData(Json json)
    {
        rank = json["rank"].AsInt;
        rewardList.Refill(json["reward"], RewardOffer.Read);
        rewardAcquired = json["rewardAcquired"].AsBool;
    }
}
