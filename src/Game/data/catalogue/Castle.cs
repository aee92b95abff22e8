/*
 * Joins a castle's level-1 numbers and skill parameters with the player's level and ownership.
 * Records arrive through CatalogueItem.SetData, which hands a positional row to ReadRow, and
 * battle values are worked out from the level on demand. The copy constructor also leaves out
 * prices, so a copy serves for battle only.
 */
namespace Matchkeep.QM.Data;

/// <summary>One kind of castle.</summary>
public sealed class Castle : CatalogueItem
{
    /// <summary>The <see cref="CatalogueItem.price_type"/> of a castle that is bought with gems.</summary>
    public const int SoldForGems = 2;

    public bool owned;
    public AttackTarget target;

    // The numbers of level 1.
    public int atk;
    public int hp;
    public float a_speed;
    public int upgrade_rate;
    public int change_lv_1;
    public int change_lv_2;

    // The parameters of the castle's skill.
    public float para_1;
    public float para_2;
    public float para_3;
    public float para_4;
    public float para_5;

    /// <summary>
    /// Records.Refill needs a parameterless constructor, and the copy constructor below stops the
    /// language from supplying one.
    /// </summary>
    public Castle() { }

    /// <summary>A copy of the battle numbers without the player's ownership, for a rival's deck.</summary>
    public Castle(Castle other)
    {
        (itemId, grade, target) = (other.itemId, other.grade, other.target);
        (level, max_level, upgrade_rate) = (other.level, other.max_level, other.upgrade_rate);
        (atk, hp, a_speed) = (other.atk, other.hp, other.a_speed);
        (para_1, para_2, para_3, para_4, para_5) = (
            other.para_1,
            other.para_2,
            other.para_3,
            other.para_4,
            other.para_5
        );
    }

    /// <summary>
    /// Worked out on each read, so a changed level shows at once.
    /// </summary>
    public int Atk => GetAtk(level);

    public int Hp => GetHp(level);

    public float AtkSpeed => a_speed;

    public override string name => GetName(ItemNames.DefaultSkin);

    public string desc => GetDesc();

    /// <summary>
    /// Growth is counted from level 1, where this returns atk itself.
    /// </summary>
    public int GetAtk(int lv) => Growth.AtLevel(lv, atk, upgrade_rate);

    public int GetHp(int lv) => Growth.AtLevel(lv, hp, upgrade_rate);

    /// <summary>
    /// Castle 3 reads CASTLE_03 in the default skin and SKIN_003_2 in skin 2.
    /// </summary>
    public string GetName(int skinId) => ItemNames.Of("CASTLE", itemId, skinId);

    public string GetDesc() => qxJsonTable.formatLocalData("Skill_Lang", $"CASTLE_DES_{itemId:D2}", para_1);

    public bool IsEquipped(int deckId) => Deck.GetDeck(deckId).castle == itemId;

    public string ClassName() => ItemNames.Of("CLASS", (int)ClassType.Castle);

    /// <summary>
    /// Columns have no names, so the indexes must follow the order of the server's row. A new
    /// castle whose element is not an array never gets here and keeps its defaults.
    /// </summary>
    protected override void ReadRow(Json row)
    {
        itemId = row[0].AsInt;
        grade = row[1].AsInt;
        target = (AttackTarget)row[2].AsInt;
        atk = row[3].AsInt;
        a_speed = row[4].AsFloat;
        hp = row[5].AsInt;
        upgrade_rate = row[6].AsInt;
        max_level = row[7].AsInt;
        (change_lv_1, change_lv_2) = (row[8].AsInt, row[9].AsInt);
        (para_1, para_2, para_3) = (row[10].AsFloat, row[11].AsFloat, row[12].AsFloat);
        (para_4, para_5) = (row[13].AsFloat, row[14].AsFloat);
        // A 0 must become 1, because level 0 would take one growth step off attack and health.
        level = row[15].AsIntOrOne;
        owned = row[16].IsOne;
        up_price = row[17].AsInt;
        price_type = row[18].AsInt;
        price = row[19].AsInt;
    }
}
