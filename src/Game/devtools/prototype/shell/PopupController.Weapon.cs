/*
 * Fills the weapon popup and carries out upgrades from it. SetWeaponPop writes the labels and also
 * stores the weapon's id and price, which the upgrade button works from, so it must run before a
 * click. An upgrade checks the coins, raises the level, refreshes the inventory, the gold text and
 * the popup, and then lets the gains float up from their stats.
 */
namespace Matchkeep.Parapelle;

public sealed partial class PopupController
{
    const float RiseWidth = 200;

    int weaponId;
    int weaponUpgradeGold;

    public void OpenPopupWeapon(int WeaponNum, Picture? spr)
    {
        OpenPopup(Kind.Weapon);
        SetWeaponPop(WeaponNum, spr);
    }

    public void SetWeaponPop(int myId, Picture? spr)
    {
        var weapon = WeaponManager.GetWeaponInfo(myId);
        (weaponId, weaponThum.Picture, weaponUpgradeGold) = (myId, spr, weapon.cost);
        weaponNameText.Text = ItemNames.Of("WEAPON", myId);
        levelText.Text = $"Lv {weapon.level}";
        thumNameText.Text = ProtoText.ClassName(weapon.prop.classType);
        upgradeGoldText.Text = $"{weapon.cost}";
        ShowStats(weapon, atkCur, atkBCur, speedCur, targetCur);
        // The next level is looked up only below the top one: if MaxLevel were 10, a weapon at 9
        // would ask for level 10 and a weapon at 10 for nothing.
        if (weapon.level < WeaponManager.MaxLevel)
            ShowStats(
                WeaponManager.GetWeaponLevelInfo(myId, weapon.level + 1),
                atkNext,
                atkBNext,
                speedNext,
                targetNext
            );
        // The descriptions are written only when the list has a record for this id.
        if (WeaponList.Get(myId) is { } record)
            (ability1.Text, ability2.Text) = (record.HitDesc(), record.SkillDesc());
    }

    public void OnWeaponUpgradeRelease()
    {
        // Compares with the price stored by the last SetWeaponPop. Coins equal to it are enough.
        if (PlayerInfo.Coin < weaponUpgradeGold)
        {
            OpenMessagePopup();
            return;
        }
        // Read before the level rises, since the gains are the differences between the two. If
        // LevelUpWeapon returns null, the old values stand in for the new, each gain is 0 and
        // nothing floats up.
        var before = WeaponManager.GetWeaponInfo(weaponId);
        var after = WeaponManager.LevelUpWeapon(weaponId) ?? before;
        MainUIManager.Instance!.InvenWeaponListReset();
        MainUIManager.Instance.resetGoldText();
        // Besides the labels, this renews the stored price, so the next click is checked against
        // the cost at the new level.
        SetWeaponPop(weaponId, weaponThum.Picture);
        PlayUpgradeAniPop(
            after.atk - before.atk,
            after.block_atk - before.block_atk,
            after.prop.a_speed - before.prop.a_speed
        );
    }

    public void PlayUpgradeAniPop(int atkUp, int atkBUp, float speedUp)
    {
        const float Seconds = 0.9f;
        AnimationText1(atkCur, $"{atkUp}", Seconds);
        AnimationText1(atkBCur, $"{atkBUp}", Seconds);
        AnimationText1(speedCur, $"{speedUp}", Seconds);
    }

    static void ShowStats(WeaponInfo weapon, Label attack, Label blockAttack, Label speed, Label target)
    {
        (attack.Text, blockAttack.Text) = ($"{weapon.atk}", $"{weapon.block_atk}");
        (speed.Text, target.Text) = ($"{weapon.prop.a_speed}", ProtoText.TargetName(weapon.prop.attackTarget));
    }

    /// <summary>
    /// Swells the label twice, to 1.2 and then 1.1, and ends at 1 so that repeated upgrades do not
    /// leave it enlarged.
    /// </summary>
    static void AnimationText2(Label txt) =>
        new Timeline(txt)
            .Add(txt.ScaleTo(1.2f, 0.3f))
            .Add(txt.ScaleTo(1, 0.1f))
            .Add(txt.ScaleTo(1.1f, 0.2f))
            .Add(txt.ScaleTo(1, 0.1f));

    /// <summary>An increase rises from beside its stat and fades, and then all four stats pulse.</summary>
    void AnimationText1(Label dupText, string str, float dur)
    {
        // Testing the text lets int and float gains share one check, as both write zero as "0".
        if (str == "0")
            return;
        // A box of its own: in its stat's box a floating label would shrink to fit that.
        var rising = dupText.AddChild(
            Kit.Label(str, TextSize.Large)
                .Named("Increase")
                .Tinted(Palette.Green)
                .Sized(RiseWidth, TextSize.Large * 1.5f)
                .Floating()
                .Offset(90, 0)
        );
        rising.MoveLocalBy(new(0, 40, 0), dur);
        rising
            .FadeTo(0, dur)
            .Then(() =>
            {
                // The label is invisible by now; removing it keeps faded ones from piling up on
                // the stat with each upgrade.
                rising.Destroy();
                Array.ForEach([atkCur, atkBCur, speedCur, targetCur], AnimationText2);
            });
    }
}
