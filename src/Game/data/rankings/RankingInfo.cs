namespace Matchkeep.QM.Data;

/// <summary>One player's row on a board.</summary>
public class RankingInfo : IServerRecord
{
    const int FullTrophyList = 7;

    public int rank;
    public int prize;
    public string nick = "";
    public int level;
    public string profileThum = "";
    public string country_code = "";
    public int tier = 1;

    public int leagueTrophy;
    public int localTrophy;
    public int worldTrophy;
    public int worldTop10;
    public int worldTop100;
    public int champinonshipTrophy;
    public int totalFirstPlace;

    /// <summary>Reads a row of a top list, whose position stands in for a rank that it does not state.</summary>
    public static T ReadListed<T>(Json json, int position)
        where T : RankingInfo, new()
    {
        var row = Records.Read<T>(json);
        if (!json.Has("rank"))
            row.rank = position;
        return row;
    }

    public void SetData(Json json)
    {
        rank = json["rank"].AsInt;
        nick = json["nick"].AsText;
        level = json["level"].AsInt;
        profileThum = json["profileThum"].AsText;
        country_code = json["country_code"].AsText;
        tier = json["tier"].AsInt;
        ReadTrophies(json["trophyList"]);
        ReadResult(json);
    }

    /// <summary>Reads what this kind of board ranks by.</summary>
    protected virtual void ReadResult(Json json) => prize = json["prize"].AsInt;

    void ReadTrophies(Json counts)
    {
        if (counts.Count == 0)
            return;

        (worldTrophy, leagueTrophy, localTrophy) = (counts[0].AsInt, counts[1].AsInt, counts[2].AsInt);
        (worldTop10, worldTop100) = (counts[3].AsInt, counts[4].AsInt);
        if (counts.Count >= FullTrophyList)
            (champinonshipTrophy, totalFirstPlace) = (counts[5].AsInt, counts[6].AsInt);
    }
}
