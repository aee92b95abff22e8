/*
 * Describes kinds of enemy, not single ones on the field: a record holds no current level, so
 * callers pass it to the methods that scale attack and health. EnemyList fills the records from a
 * reply and finds them by id.
 */
namespace Matchkeep.QM.Data;

/// <summary>The balance numbers of one kind of enemy.</summary>
public sealed class Enemy : IServerRecord
{
    public int itemId;
    public int itemClass;
    public int max_level;

    // The numbers of level 1, and their growth in percent per level.
    public int atk;
    public int hp;
    public float a_speed;
    /// <summary>
    /// This rate drives health and GetValue, while attack has its own below, so the two can grow at
    /// different speeds.
    /// </summary>
    public double upgrade_rate;
    public double upgrade_rate_atk;

    // The parameters of the enemy's skills.
    public float para_1;
    public float para_2;
    public float para_3;

    // What a kill gives.
    public int reward_stone;
    public int reward_stone_pvp;
    public int reward_stone_infi;
    public int get_exp;

    public float Speed => a_speed;

    public string name => GetName(ItemNames.DefaultSkin);

    public int GetAtk(int lv) => Growth.AtLevel(lv, atk, upgrade_rate_atk);

    public int GetHp(int lv) => GetValue(lv, hp);

    /// <summary>
    /// Steps are a share of the level-1 value and do not compound: 200 at 12.5 percent gains 25 a
    /// level and is 300 at level 5. Fractions are cut off, so 10 at 25 percent is 12 at level 2.
    /// </summary>
    public int GetValue(int lv, double value) => Growth.AtLevel(lv, value, upgrade_rate);

    public bool isMaxLevel(int level) => level >= max_level;

    public string GetName(int skinId) => ItemNames.Of("Enemy", itemId, skinId);

    public string ClassName() => ItemNames.Of("CLASS", itemClass);

    /// <summary>
    /// Values are read by key, so their order in the reply does not matter.
    /// </summary>
    public void SetData(Json json)
    {
        itemId = json["ID"].AsInt;
        itemClass = json["class"].AsInt;
        max_level = json["max_level"].AsInt;
        atk = json["atk"].AsInt;
        hp = json["hp"].AsInt;
        a_speed = json["a_speed"].AsFloat;
        upgrade_rate = json["upgrade_rate"].AsDouble;
        upgrade_rate_atk = json["upgrade_rate_atk"].AsDouble;
        (para_1, para_2, para_3) = (json["para_1"].AsFloat, json["para_2"].AsFloat, json["para_3"].AsFloat);
        reward_stone = json["reward_stone"].AsInt;
        reward_stone_pvp = json["reward_stone_pvp"].AsInt;
        reward_stone_infi = json["reward_stone_infi"].AsInt;
        get_exp = json["get_exp"].AsInt;
    }
}

/// <summary>Every kind of enemy.</summary>
public static class EnemyList
{
    public static List<Enemy> list = [];

    public static void SetData(Json array) => list.Refill(array);

    public static Enemy? Get(int itemId) => list.WithId(itemId, enemy => enemy.itemId);
}
