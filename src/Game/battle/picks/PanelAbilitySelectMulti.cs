/*
 * Runs the PvP pick against a clock. Show resets the countdown and draws the offers, and OnFrame
 * adds up the time while the game is playing. A choice gains its ability and settles the buttons
 * but does not close the panel. When the time is up, OnDone chooses at random if nothing was
 * chosen, hides the panel, marks the side ready and runs the callback.
 */
namespace Matchkeep;

/// <summary>The pick before each PvP wave. It stays for its countdown, so that both players lose the same time to it.</summary>
public sealed class PanelAbilitySelectMulti : AbilityPick
{
    readonly PowerUpWeapon[] powerupWeapons = PowerUpWeapon.ForEachSlot(PowerUpWeapon.Form.Key);
    readonly Label textCoin;
    readonly Image timeGauge;

    bool bAbilitySelected;
    float elapsed;

    public PanelAbilitySelectMulti() =>
        Mount(
            Layout(
                Kit.Row(16, Kit.Icon("clock"), Kit.Gauge(Hue.Gold, out timeGauge)).Wide(860),
                GainedSection(),
                Kit.Pill(Kit.Amount("stone", out textCoin, TextSize.Large)).Named("Stones"),
                Kit.Row(6, powerupWeapons.Nodes())
            )
        );

    public void Show(Action? callback)
    {
        (elapsed, bAbilitySelected, timeGauge.Fill) = (0, false, 1);
        // A wave of 0 is titled as wave 1.
        Open(BattleTexts.Wave(Math.Max(1, Me.waveManager.wave)), callback);
        UpdateWeapon();
    }

    public override void OnSelectAbility(AbilityBase? ability)
    {
        if (ability is not null)
            Me.info.AddAbility(ability);
        bAbilitySelected = true;
        // Settling all the buttons, not just the chosen one, limits the player to one ability a
        // round.
        foreach (var button in btnList)
            button.Settle(ability);
        UpdateGainedAbility();
    }

    /// <summary>
    /// Draws among the offers on the buttons, not from the whole pool, so the player gets something
    /// that was on show.
    /// </summary>
    public void RandomSelectAbility() => OnSelectAbility(btnList.RandomPick(randomGenerator).abilInfo);

    /// <summary>
    /// The amount of stones is written as it stands now, so this has to run again after it changes.
    /// </summary>
    public void UpdateWeapon()
    {
        textCoin.Text = $"{Me.info.PowerUpCoin}";
        foreach (var button in powerupWeapons)
            button.InitButton();
    }

    public void OnDone()
    {
        if (!bAbilitySelected)
            RandomSelectAbility();
        Node.SetActive(false);
        Time.Scale = 1;
        Me.bSetupReady = true;
        PVPManager.Instance?.SetupReady();
        RunCallback();
    }

    protected override void OnFrame()
    {
        if (!GameInfo.IsPlaying)
            return;
        var allowed = GameInfo.Property.multiUpgradePopupTimer;
        elapsed += Time.Delta;
        // With 10 s allowed, the gauge stands at 0.6 after 4 s.
        timeGauge.Fill = 1 - elapsed / allowed;
        if (elapsed >= allowed)
            OnDone();
    }
}
