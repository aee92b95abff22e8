namespace Matchkeep.QM.Data.PVP;

/// <summary>One player's PvP standing.</summary>
public sealed class RankingInfo : Data.RankingInfo
{
    public int pvpTrophy;

    protected override void ReadResult(Json json) => pvpTrophy = json["trophy"].AsInt;
}

/// <summary>A board of PvP trophies.</summary>
public sealed class Ranking : ModeRankingPage<RankingInfo>;

/// <summary>The PvP board of all players.</summary>
public static class WorldRanking
{
    public static Ranking ranking = new();
}

/// <summary>The PvP board of the player's country.</summary>
public static class LocalRanking
{
    public static Ranking ranking = new();
}
