namespace Matchkeep.QM.Data;

/// <summary>One step of a slot's power-up in battle: what leaving this level costs and adds.</summary>
public sealed class PowerUp : IServerRecord
{
    public int level;
    public int cost;
    public float atk_up;

    public void SetData(Json json) =>
        (level, cost, atk_up) = (json["level"].AsInt, json["cost"].AsInt, json["atk_up"].AsFloat);
}

/// <summary>The power-up table.</summary>
public static class PowerUpList
{
    public static List<PowerUp> list = [];

    public static void SetData(Json array) => list.Refill(array);

    public static PowerUp? Get(int level) => list.WithId(level, row => row.level);
}
