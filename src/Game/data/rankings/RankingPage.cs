namespace Matchkeep.QM.Data;

/// <summary>The reward for a band of places.</summary>
public sealed class RankingRewardInfo : IServerRecord
{
    public int rankFrom;
    public int rankTo;
    public RewardType type;
    public int num;

    public void SetData(Json json) => Read(json, "RANK_FROM", "RANK_TO");

    internal RankingRewardInfo Read(Json json, string fromKey, string toKey)
    {
        (rankFrom, rankTo) = (json[fromKey].AsInt, json[toKey].AsInt);
        (type, num) = (json["TYPE"].AsRewardType, json["NUM"].AsInt);
        return this;
    }
}

/// <summary>A board as the server last sent it: the season's rewards, the top players and the player's own row.</summary>
public abstract class RankingPage<TRow>
    where TRow : RankingInfo, new()
{
    public readonly List<RankingRewardInfo> rewardList = [];
    public readonly List<TRow> list = [];
    public readonly TRow myRank = new();

    public virtual void SetData(Json json)
    {
        rewardList.Refill(json["rewardList"], ReadBand);
        list.Refill(json["ranking"], RankingInfo.ReadListed<TRow>);
        if (json.Has("myRank", out var mine))
            myRank.SetData(mine);
        else
            myRank.rank = 0;
    }

    protected virtual RankingRewardInfo ReadBand(Json json) => Records.Read<RankingRewardInfo>(json);
}

/// <summary>The board of a battle mode. The player's own row there shows the account's tier.</summary>
public abstract class ModeRankingPage<TRow> : RankingPage<TRow>
    where TRow : RankingInfo, new()
{
    public override void SetData(Json json)
    {
        base.SetData(json);
        myRank.tier = Account.tier;
    }
}
