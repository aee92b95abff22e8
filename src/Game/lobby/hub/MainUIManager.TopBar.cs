namespace Matchkeep;

public sealed partial class MainUIManager
{
    /// <summary>The counters stand still until something has shown the player where a change comes from.</summary>
    bool freezeUpdateGolf = true;

    /// <summary>Sets the whole top bar at once.</summary>
    public void TopUIFirstSetting()
    {
        (topBar.Gems.Value, topBar.Gold.Value) = (Account.gem, Account.coin);
        topBar.ShowLevel();
        UpdateStamina();
    }

    /// <summary>Lets the counters roll to the account's balances.</summary>
    public void UpdateGemCoin() => freezeUpdateGolf = false;

    public void UpdateStamina() => topBar.ShowStamina();

    void UpdateTopBar()
    {
        if (!freezeUpdateGolf)
            freezeUpdateGolf = topBar.Gems.RollTowards(Account.gem) & topBar.Gold.RollTowards(Account.coin);
        if (topBar.IsStaminaStale)
            UpdateStamina();
    }
}
