namespace Matchkeep.QM.Data.InfinityTower;

/// <summary>One player's best tower run.</summary>
public sealed class RankingInfo : Data.RankingInfo
{
    public int score;

    protected override void ReadResult(Json json) => score = json["score"].AsInt;
}

/// <summary>A board of tower runs.</summary>
public sealed class Ranking : ModeRankingPage<RankingInfo>;

/// <summary>The tower board of all players.</summary>
public static class WorldRanking
{
    public static Ranking ranking = new();
}

/// <summary>The tower board of the player's country.</summary>
public static class LocalRanking
{
    public static Ranking ranking = new();
}
