/*
 * Shows a weapon's pieces, figures, skills and account bonus, and sends its level-up. Opening it
 * takes two calls in order: SetInfo, which reaches Draw through the base class, and then
 * SetButtonsVisible, which swaps the equip and upgrade buttons for a hint when the weapon is not
 * owned. After a level-up the base class repeats SetInfo alone.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>One weapon in detail, to upgrade or to equip.</summary>
public sealed class WeaponPopup : ItemPopup<QM.Data.Weapon>
{
    readonly PieceGauge gauge = new(54);
    readonly StatRow atk = StatRow.Attack(tall: true);
    readonly StatRow blockAtk = StatRow.MatchDamage(tall: true);
    readonly StatRow atkSpeed = StatRow.Interval(tall: true);
    readonly StatRow target = StatRow.Target(tall: true);
    readonly Image heroImg = new();
    readonly Label classTxt = Kit.Label();
    readonly Label atkAbilityDescTxt;
    readonly Label blockAtkAbilityNameTxt = Kit.Label();
    readonly Label blockAtkAbilityDescTxt;
    readonly Image accountUnlockImg = new();
    readonly Label accountUnlockDescTxt;
    readonly Label whereToFind = Kit.Text("Bag_Lang", "FOUND_IN_CHESTS").Tinted(Palette.Dusk).Wrapping();

    /// <summary>
    /// The three description labels get their values from Note's out arguments while the notes are
    /// being built, so Draw can rely on them once construction is over.
    /// </summary>
    public WeaponPopup() =>
        MountDetails(
            belowCard: [gauge],
            stats: [atk, blockAtk, atkSpeed, target],
            notes:
            [
                Note("ClassSkill", heroImg, classTxt, out atkAbilityDescTxt),
                Note("MatchSkill", Kit.Picture("badge/cross"), blockAtkAbilityNameTxt, out blockAtkAbilityDescTxt),
                Note("Bonus", accountUnlockImg, Kit.Text("Bag_Lang", "ACCOUNT_BONUS"), out accountUnlockDescTxt),
            ],
            whereToFind
        );

    protected override RewardType Kind => RewardType.Weapon;

    public void SetButtonsVisible(bool b)
    {
        upgradeBtn.SetActive(b);
        equipeBtn.SetActive(b);
        // The hint shows exactly when the two buttons are switched off.
        whereToFind.SetActive(!b);
    }

    protected override void Draw(QM.Data.Weapon item, int deck)
    {
        gauge.Show(item);
        // The getter is passed as a method, so that ShowGrowing can ask it for this level and the
        // next. The attack bonus depends on the weapon's class, while the match damage bonus below
        // is one figure for all weapons.
        ShowGrowing(atk, item, item.GetAtk, Account.WeaponUnlockAtk(item.itemClass));
        ShowGrowing(blockAtk, item, item.GetBlockAtk, Account.weaponUnlockBlockAtk);
        // Speed and target are shown without a next value, which hides their arrows.
        atkSpeed.Show($"{item.a_speed}");
        // The key takes the target's number padded to two digits: 3 gives TARGET_DES_03.
        target.Show(qxJsonTable.getLocalData("Main_Lang", $"TARGET_DES_{(int)item.target:D2}"));
        DrawSkills(item);
        DrawAccountBonus(item);

        SetButtonVisible(equipeBtn, !item.IsEquipped(deck));
        // Pieces alone decide this, not gold, so a player who is short of gold can still press the
        // button and be led to the shop by OnLevelUp.
        SetButtonVisible(upgradeBtn, item.HasPiecesForNextLevel);
        ShowUpgradeArrow(item.HasPiecesForNextLevel);
    }

    protected override void SendLevelUp(int itemId, HttpResponseCallback callback) =>
        QM.Http.Weapon.levelUp(itemId, callback);

    /// <summary>The green figure is the part of the value that the account's bonuses give.</summary>
    static void ShowGrowing(StatRow row, QM.Data.Weapon item, Func<int, int> valueAt, int bonus)
    {
        // At level 3 the row shows the values for 3 and 4, each followed by the same bonus; at the
        // top level null leaves only the current one.
        row.Show(TextAt(item.level), item.isMaxLevel ? null : TextAt(item.level + 1));

        string TextAt(int level) => $"{valueAt(level)} <color=#81FF31FF>({bonus})</color>";
    }

    void DrawSkills(QM.Data.Weapon item)
    {
        heroImg.Picture = Picture.Load(Bag.HeroPicture(item.Class));
        classTxt.Text = item.ClassName();
        atkAbilityDescTxt.Text = item.HitDesc();
        blockAtkAbilityNameTxt.Text = item.SkillName();
        blockAtkAbilityDescTxt.Text = item.SkillDesc();
    }

    void DrawAccountBonus(QM.Data.Weapon item)
    {
        var (kind, level, amount, unlocked) = item.GetAccountUnlockType();
        var format = qxJsonTable.getLocalData("Main_Lang", $"ACCOUNT_UPGRADE_{(int)kind:D3}", "-");
        // In the translated text {0} stands for the level and {1} for the amount.
        accountUnlockDescTxt.Text = string.Format(format, level, amount);
        accountUnlockImg.Picture = Hub.LoadSprite(
            unlocked ? SpriteKind.SpriteAccountUnlock : SpriteKind.SpriteAccountLock
        );
    }
}
