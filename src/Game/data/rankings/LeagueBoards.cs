namespace Matchkeep.QM.Data;

/// <summary>A board of the account's trophies.</summary>
public sealed class Ranking : RankingPage<RankingInfo>
{
    protected override RankingRewardInfo ReadBand(Json json) =>
        new RankingRewardInfo().Read(json, "rankFrom", "rankTo");
}

/// <summary>What the first place of a league earns in one tier.</summary>
public sealed class League1stRankRewardInfo : IServerRecord
{
    public int user_lv_grade;
    public RewardType type;
    public int num;

    public void SetData(Json json) =>
        (user_lv_grade, type, num) = (json["USER_LV_GRADE"].AsInt, json["TYPE"].AsRewardType, json["NUM"].AsInt);
}

/// <summary>The board of the player's league.</summary>
public static class LeagueRanking
{
    public static Ranking ranking = new();
    public static List<League1stRankRewardInfo> firstRankRewardInfo = [];
}

/// <summary>The board of the player's country.</summary>
public static class LocalRanking
{
    public static Ranking ranking = new();
}

/// <summary>The board of all players.</summary>
public static class WorldRanking
{
    public static Ranking ranking = new();
}

/// <summary>The league board after a match that moved the player on it.</summary>
public static class RankingChange
{
    public static Ranking ranking = new();
}
