/*
 * Keeps the abilities as the server sent them, filled by AbilityList.SetData through
 * Records.Refill, which makes one record per element. Names and descriptions are looked up on each
 * read.
 */
namespace Matchkeep.QM.Data;

/// <summary>The balance numbers of one of the abilities that the player picks between waves.</summary>
public sealed class Ability : IServerRecord
{
    public int itemId;
    public int type;
    public int atk;
    public int upgrade_rate;
    public float para_1;
    public float para_2;
    public float para_3;
    public float para_4;

    /// <summary>
    /// The id is padded to two digits, so ability 7 reads ABILITY_07.
    /// </summary>
    public string name => qxJsonTable.getLocalData("Ability_Lang", $"ABILITY_{itemId:D2}");

    public string desc =>
        qxJsonTable.formatLocalData("Ability_Lang", $"ABILITY_DES_{itemId:D2}", para_1, para_2, para_3, para_4);

    /// <summary>
    /// With atk 40 and upgrade_rate 25, level 3 gives 40 + 2 * 10 = 60.
    /// </summary>
    public int GetAtk(int lv) => Growth.AtLevel(lv, atk, upgrade_rate);

    public void SetData(Json json)
    {
        itemId = json["ID"].AsInt;
        type = json["type"].AsInt;
        atk = json["atk"].AsInt;
        upgrade_rate = json["upgrade_rate"].AsInt;
        (para_1, para_2) = (json["para_1"].AsFloat, json["para_2"].AsFloat);
        (para_3, para_4) = (json["para_3"].AsFloat, json["para_4"].AsFloat);
    }
}

/// <summary>Every player ability.</summary>
public static class AbilityList
{
    public static List<Ability> list = [];

    public static void SetData(Json array) => list.Refill(array);

    /// <summary>
    /// Null when no ability has the id, so callers must check.
    /// </summary>
    public static Ability? Get(int itemId) => list.WithId(itemId, ability => ability.itemId);
}
