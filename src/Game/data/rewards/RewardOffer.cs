namespace Matchkeep.QM.Data;

/// <summary>A reward that is promised and not yet granted.</summary>
public readonly record struct RewardOffer(RewardType type, int num, int param)
{
    public static RewardOffer Read(Json row) => new(row["TYPE"].AsRewardType, row["NUM"].AsInt, row["PARAM"].AsInt);
}

/// <summary>A numbered row of one of the server's prize tables.</summary>
public class RewardRow : IServerRecord
{
    public int id;
    public RewardType type;
    public int num;
    public int param;

    public virtual void SetData(Json json)
    {
        id = json["ID"].AsInt;
        (type, num, param) = RewardOffer.Read(json);
    }
}
