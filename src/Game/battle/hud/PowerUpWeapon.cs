/*
 * Binds a button or card to one slot of a player and handles the purchase of its next level.
 * InitButton must come first: it looks up the slot that the other methods read. A click checks the
 * slot, takes the price from the slot's owner and goes on to OnPowerUp, which raises the level and
 * has UIIngame redraw the buttons.
 */
namespace Matchkeep;

/// <summary>One slot of a side, as a button that buys its next power-up or as a card that only shows it.</summary>
public sealed partial class PowerUpWeapon : Component
{
    const int StarBgGrade = 4;

    SlotInfo? slotInfo;

    public SlotNumber slotNumber { get; set; }

    public void InitButton() => InitButton(PlayerManager.Me);

    /// <summary>
    /// Takes the player as an argument, so it can show either side; a click then spends the coins
    /// of that slot's own player.
    /// </summary>
    public void InitButton(Player player)
    {
        slotInfo = player.GetSlotInfo(slotNumber);
        var grade = slotInfo.Item.grade;
        imgWeapon.Picture = slotInfo.property.thumbnail;
        imgBg.Picture = slotInfo.classProperty.sprBtn;
        starBgImg.Picture = slotInfo.classProperty.sprStarBg;
        starBgImg.SetActive(!slotInfo.IsCastle && grade >= StarBgGrade);
        // Grade 3 lights the stars at index 0, 1 and 2; grade 0 lights none.
        foreach (var (index, star) in starPanel.Children.Index())
            star.SetActive(index < grade);
        UpdateLevel();
        UpdatePrice();
    }

    public void UpdateLevel()
    {
        textLevel.Text = $"{slotInfo?.powerUpLevel}";
        imgLevelUpArrow.SetActive(bButton && slotInfo is { IsPossiblePowerUp: true });
    }

    public void UpdatePrice()
    {
        textPrice.Text = slotInfo is { bMaxPower: false } ? $"{slotInfo.powerUpPrice}" : "-";
        // Red marks a price that cannot be paid yet. A slot at full power, or none at all, shows a
        // white dash.
        textPrice.Color = slotInfo is { bMaxPower: false, IsPossiblePowerUp: false } ? Palette.Red : Color.White;
    }

    public void OnClick()
    {
        if (!bButton || slotInfo is null || !GameInfo.IsPlaying)
            return;
        if (slotInfo.bMaxPower)
            UIGood.Instance!.ShowMsg("Reached max power", Vector3.Zero, UIGood.MessageSize);
        else if (!slotInfo.IsPossiblePowerUp)
            UIGood.Instance!.ShowNeedMoreCoins();
        else
        {
            slotInfo.player.info.DecreasePowerUpCoin(slotInfo.powerUpPrice);
            UIIngame.Instance!.UpdateCoin(true);
            OnPowerUp();
        }
    }

    /// <summary>
    /// Neither checks nor charges, so the caller must have done both, and InitButton must have set
    /// slotInfo.
    /// </summary>
    public void OnPowerUp()
    {
        slotInfo!.OnPowerUp();

        // Only bought power-ups are announced: the peer's copy of this side gives itself the free ones.
        if (GameController.IsMultiPlay)
            PVPManager.Instance?.WeaponLevelUp((int)slotNumber);
        // UpdateCoin may have redrawn the buttons already, but that was before the level rose.
        UIIngame.Instance!.UpdatePowerUpBtns();

        qxUtil.DOFadeInOut(white, 0.3f);
        Fx.PlayOn("FX_UpgradeUI", fxUpgrade, seconds: 3);
        GameSoundController.Play("btn_upgrade");
    }

    public void ShowWeaponInfo() => UIIngame.Instance!.ShowWeaponInfo(slotNumber);
}
