/*
 * Shows one side's weapon slots and abilities at a time, with a button that changes sides. Opening
 * the sheet and pressing the button both go through Init, which remembers the side in curPlayer
 * and redraws everything from it.
 */
namespace Matchkeep;

/// <summary>In PvP, either side's slots and gained abilities. It always opens on this device's side.</summary>
public sealed class PanelMultiPlayDeckInfo : BattleSheet
{
    readonly PowerUpWeapon[] powerupWeapons = PowerUpWeapon.ForEachSlot(PowerUpWeapon.Form.Card);
    readonly AbilityStrip abilityList = new(columns: 8, Widget.Filling);
    readonly Label txtBtnSwitch = Kit.Label("", TextSize.Large);

    Player? curPlayer;

    public PanelMultiPlayDeckInfo() =>
        MountSheet(
            Kit.Title("Ingame_Lang", "DECK_INFO_001"),
            Kit.Grid(3, 16, powerupWeapons.Nodes()),
            abilityList,
            Kit.Button("Switch", Hue.Blue, OnSwitchPlayer, Kit.Icon("refresh"), txtBtnSwitch).Sized(560, 104)
        );

    public void OnSwitchPlayer()
    {
        // Anything but this device's side, null included, leads back to it. The other way needs a
        // second player to be present.
        Init(curPlayer is { IsMe: true } ? PlayerManager.Instance!.GetOther()! : PlayerManager.Me);
        GameSoundController.Play("btn_normal");
    }

    protected override void OnShown() => Init(PlayerManager.Me);

    void Init(Player side)
    {
        curPlayer = side;
        // CatchUp would keep the icons of the side shown before.
        abilityList.Rebuild(side);
        foreach (var card in powerupWeapons)
            card.InitButton(side);
        txtBtnSwitch.Text = qxJsonTable.getLocalData("Ingame_Lang", side.IsMe ? "DECK_INFO_002" : "DECK_INFO_003");
    }
}
