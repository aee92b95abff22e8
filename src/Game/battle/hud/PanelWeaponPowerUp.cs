/*
 * Shows a tile for each slot of PlayerManager.Me, under the wave and the stones left to spend.
 * UIIngame activates the sheet and then calls Show, which refreshes everything before the window
 * slides in. After that UIIngame calls UpdateInfo while the sheet is open, and UpdateStones at
 * each coin update.
 */
namespace Matchkeep;

/// <summary>The side's six slots at a glance, to power them up or look at their details.</summary>
public sealed class PanelWeaponPowerUp : BattleSheet
{
    readonly PowerUpWeapon[] btnPowerUpList = PowerUpWeapon.ForEachSlot(PowerUpWeapon.Form.Tile);
    readonly Widget window;
    readonly Label textRoundNumber;
    readonly Label textGem;

    public PanelWeaponPowerUp() =>
        window = MountSheet(
            Kit.Title("Ingame_Lang", "POWERUP_TITLE"),
            Kit.Row(
                    12,
                    Kit.Text("Main_Lang", "WAVE_1"),
                    Kit.Label().Tinted(Palette.Gold).As(out textRoundNumber),
                    Kit.Text("Ingame_Lang", "POWERUP_DES", TextSize.Small).Tinted(Palette.Dusk).FillWidth(),
                    Kit.Pill(Kit.Amount("stone", out textGem)).Named("Stones")
                )
                .FillWidth(),
            Kit.Grid(3, 22, btnPowerUpList.Nodes()),
            Kit.Button("Done", Hue.Gold, OnDone, "Ingame_Lang", "POWERUP_DONE").Tall(104)
        );

    static Player Me => PlayerManager.Me;

    public void Show()
    {
        UpdateInfo();
        // Starts a screen height above its place and drops in; unscaled time keeps it moving while
        // Time.Scale is 0.
        window.LocalMoveY(Screen.Height);
        window.MoveLocalYTo(0, 0.3f).Unscaled();
    }

    public void UpdateInfo()
    {
        textRoundNumber.Text = $"{Me.waveManager.wave}";
        UpdateStones();
        foreach (var button in btnPowerUpList)
            button.InitButton();
    }

    public void UpdateStones() => textGem.Text = $"{Me.info.PowerUpCoin}";

    /// <summary>Starts a wave that is waiting to begin, and no other.</summary>
    public void OnDone()
    {
        OnClose();
        // In a match, or in any other wave state, the button only closes the sheet.
        if (GameController.IsSinglePlay && Me.waveManager.waveState == WaveState.READY)
            PlayerManager.Instance!.OnBeginSpawn();
    }
}
