namespace Matchkeep.QM.Data;

/// <summary>The outcome of the last PvP battle.</summary>
public static class PVPResult
{
    /// <summary>1 for a win. The battle sets it for the end request; the server's answer has the last word.</summary>
    public static int win;

    /// <summary>The match was broken off, and neither player has won or lost it.</summary>
    public static bool noWinner;
    public static int gold;
    public static int exp;
    public static int nextMaxExp;
    public static int trophy;
    public static int bp;
    public static int pvp_point;
    public static int rank;

    public static void SetData(Json json)
    {
        win = json["win"].AsInt;
        noWinner = json["noWinner"].AsInt == 1;
        gold = json["gainGold"].AsInt;
        exp = json["gainExp"].AsInt;
        nextMaxExp = json["maxExp"].AsInt;
        trophy = json["rewardTrophy"].AsInt;
        bp = json["battlePoint"].AsInt;
        pvp_point = json["rewardPVPPoint"].AsInt;
        rank = json["rank"].AsInt;
    }
}
