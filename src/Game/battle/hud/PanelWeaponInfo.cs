/*
 * Builds its window once with blank labels kept in fields, then fills them for whichever slot is
 * asked for. The constructor only lays things out; the numbers come from Init, which
 * UIIngame.ShowWeaponInfo calls right after activating the sheet. They show the slot as it stood
 * at that moment, so a later change of level needs another Init to be seen.
 */
namespace Matchkeep;

/// <summary>One slot's numbers as they stand in this battle, and its skill.</summary>
public sealed class PanelWeaponInfo : BattleSheet
{
    /// <summary>
    /// Slot1 only satisfies the constructor; Init sets the slot that is really shown.
    /// </summary>
    readonly PowerUpWeapon powerupWeapon = new(SlotNumber.Slot1, PowerUpWeapon.Form.Card);
    readonly Label txtName = Kit.Label("", TextSize.Title).Named("Name");
    readonly Label txtAtk;
    readonly Label txtBlockAtk;
    readonly Label blockAtkAbilityNameTxt;
    readonly Label blockAtkAbilityDescTxt;

    public PanelWeaponInfo() =>
        MountSheet(
            txtName,
            Kit.Row(
                    28,
                    powerupWeapon,
                    Kit.Column(
                            18,
                            Stat("attack", "INFO_ATK", out txtAtk),
                            Stat("swords", "INFO_BLOCK_ATK", out txtBlockAtk)
                        )
                        .FillWidth()
                )
                .FillWidth(),
            Kit.Heading(Kit.Label("", TextSize.Large).Named("Skill").As(out blockAtkAbilityNameTxt)),
            Kit.Well(
                    Kit.Label("", TextSize.Large)
                        .Named("Description")
                        .Wrapping()
                        .FillParent()
                        .As(out blockAtkAbilityDescTxt)
                )
                .FillParent()
        );

    public void Init(SlotNumber slotNumber)
    {
        var player = PlayerManager.Me;
        var slot = player.GetSlotInfo(slotNumber);
        Node.SetActive(true);
        // InitButton looks the slot up by slotNumber, so the number has to be set first.
        powerupWeapon.slotNumber = slotNumber;
        powerupWeapon.InitButton(player);
        (txtName.Text, txtAtk.Text) = (slot.Item.name, $"{slot.atk}");
        (txtBlockAtk.Text, blockAtkAbilityNameTxt.Text, blockAtkAbilityDescTxt.Text) = slot.IsCastle
            ? ("-", qxJsonTable.getLocalData("Bag_Lang", "ABILLITY_ADD"), "-")
            : ($"{slot.blockAtk}", slot.weaponInfo.SkillName(), slot.weaponInfo.SkillDesc());
    }

    /// <summary>
    /// The key picks the caption and also names the value's label, which goes back through value
    /// for Init to fill.
    /// </summary>
    static Widget Stat(string icon, string key, out Label value) =>
        Kit.Panel(
                Kit.Row(
                        16,
                        Kit.Icon(icon, 56),
                        Kit.Text("Ingame_Lang", key).Aligned(TextAlign.Left).FillWidth(),
                        Kit.Label("", TextSize.Large).Named(key).Tinted(Palette.Gold).As(out value)
                    )
                    .FillWidth()
            )
            .FillWidth();
}
