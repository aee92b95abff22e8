/*
 * Reads one weapon from a positional table row and works out its attack and block attack for its
 * own level or another. The base numbers stay as read: GetAtk and GetBlockAtk pass them through
 * Growth.AtLevel on each call, so Weapon has no need to override PieceItem's ScaleStats or
 * ReadBaseStats. Account bonuses enter in that same call, so a change to them shows in the next
 * read without touching the weapon.
 */
namespace Matchkeep.QM.Data;

/// <summary>One kind of weapon.</summary>
public sealed class Weapon : PieceItem
{
    public int itemClass;
    public bool owned;
    public AttackTarget target;

    // The numbers of level 1.
    public int atk;
    public int block_atk;
    public double a_speed;
    public int critical_pos;
    public int upgrade_rate;

    // What the whole account gains at the unlock level.
    public int account_atk;
    public int account_b_atk;

    // The parameters of the weapon's skill.
    public float para_1;
    public float para_2;
    public float para_3;
    public float para_4;
    public float para_5;
    public float para_6;

    /// <summary>
    /// The copy constructor below suppresses the implicit parameterless one, so it is declared for
    /// code that creates an empty weapon and then fills it from a row.
    /// </summary>
    public Weapon() { }

    /// <summary>A copy of the battle numbers without the player's ownership and pieces, for a rival's deck.</summary>
    public Weapon(Weapon other)
    {
        (itemId, itemClass, grade, target) = (other.itemId, other.itemClass, other.grade, other.target);
        (level, max_level, upgrade_rate) = (other.level, other.max_level, other.upgrade_rate);
        (atk, block_atk, a_speed, critical_pos) = (other.atk, other.block_atk, other.a_speed, other.critical_pos);
        (unlock_lv, account_atk, account_b_atk) = (other.unlock_lv, other.account_atk, other.account_b_atk);
        (para_1, para_2, para_3) = (other.para_1, other.para_2, other.para_3);
        (para_4, para_5, para_6) = (other.para_4, other.para_5, other.para_6);
    }

    public ClassType Class => (ClassType)itemClass;

    /// <summary>
    /// Depends on the order of ClassType: an itemClass below Warrior or above Thief gives false,
    /// even if no member has that number.
    /// </summary>
    public bool HasHeroClass => Class is >= ClassType.Warrior and <= ClassType.Thief;

    public int Atk => GetAtk(level);

    public int BlockAtk => GetBlockAtk(level);

    public double AtkSpeed => a_speed;

    public override string name => GetName(ItemNames.DefaultSkin);

    protected override bool IsOwned => owned;

    /// <summary>
    /// Changes nothing on the weapon, so a caller can compare lv with lv + 1. The account bonus
    /// depends on the weapon's class here, while block attack takes one figure for all classes.
    /// </summary>
    public int GetAtk(int lv) => Growth.AtLevel(lv, atk, upgrade_rate, Account.WeaponUnlockAtk(itemClass));

    public int GetBlockAtk(int lv) => Growth.AtLevel(lv, block_atk, upgrade_rate, Account.weaponUnlockBlockAtk);

    public string GetName(int skinId) => ItemNames.Of("WEAPON", itemId, skinId);

    /// <summary>
    /// Pads the class to two digits, so class 3 looks up CLASS_03, while HitDesc uses the bare
    /// number, as in NORMAL_DES_3.
    /// </summary>
    public string ClassName() => qxJsonTable.getLocalData("Main_Lang", $"CLASS_{itemClass:D2}", "");

    /// <summary>What the weapon's own shots do now and then, which is the same for its whole class.</summary>
    public string HitDesc() => qxJsonTable.formatLocalData("Skill_Lang", $"NORMAL_DES_{itemClass}", para_1);

    public string SkillName() => qxJsonTable.getLocalData("Skill_Lang", $"SKILL_{itemId:D3}");

    /// <summary>
    /// The item id is padded to three digits, so item 7 looks up SKILL_DES_007.
    /// </summary>
    public string SkillDesc() =>
        qxJsonTable.formatLocalData("Skill_Lang", $"SKILL_DES_{itemId:D3}", para_4, para_5, para_6);

    public bool IsEquipped(int deckId) => Deck.GetDeck(deckId).weapon.Contains(itemId);

    /// <summary>
    /// The first positive amount wins: with account_atk 5 and account_b_atk 3, only the attack
    /// bonus is reported.
    /// </summary>
    public (AccountUnlockType type, int unlockLevel, int amount, bool unlocked) GetAccountUnlockType() =>
        account_atk > 0 ? (AccountUnlockType.WEAPON_ATK, unlock_lv, account_atk, isAccountUnlocked)
        : account_b_atk > 0 ? (AccountUnlockType.WEAPON_BLOCKATK, unlock_lv, account_b_atk, isAccountUnlocked)
        : (AccountUnlockType.NONE, 0, 0, false);

    protected override List<int> SlotsIn(DeckData deck) => deck.weapon;

    /// <summary>
    /// Cells are found by position alone, so the indexes must follow the column order of the
    /// server's table.
    /// </summary>
    protected override void ReadRow(Json row)
    {
        itemId = row[0].AsInt;
        itemClass = row[1].AsInt;
        grade = row[2].AsInt;
        target = (AttackTarget)row[3].AsInt;
        atk = row[4].AsInt;
        a_speed = row[5].AsDouble;
        block_atk = row[6].AsInt;
        account_atk = row[7].AsInt;
        account_b_atk = row[8].AsInt;
        unlock_lv = row[9].AsInt;
        upgrade_rate = row[10].AsInt;
        max_level = row[11].AsInt;
        critical_pos = row[12].AsInt;
        (para_1, para_2, para_3) = (row[13].AsFloat, row[14].AsFloat, row[15].AsFloat);
        (para_4, para_5, para_6) = (row[16].AsFloat, row[17].AsFloat, row[18].AsFloat);
        level = row[19].AsIntOrOne;
        owned = row[20].IsOne;
        cur_piece = row[21].AsInt;
        grade_card = row[22].AsInt;
        up_price = row[23].AsInt;
        total_piece = row[24].AsInt;
        max_piece = row[25].AsInt;
        // Must come last: it does nothing unless owned is set, and then compares level with
        // unlock_lv. An owned weapon at level 6 with unlock_lv 5 becomes account-unlocked.
        UpdateStat();
    }
}
