/*
 * Fills the window from what the derived class says of its season, and runs the claim. OnStarted
 * chooses between result and note, then settles the buttons. OnGet sends the derived class's
 * request, and the reply either shows an error or plays the gains and closes the popup.
 */
namespace Matchkeep;

/// <summary>Shows the player's final place in a season that has ended, and claims its prize.</summary>
public abstract partial class LastSeasonPopup : Popup
{
    const float CloseDelay = 0.3f;

    /// <summary>Below 1 when the player had no place.</summary>
    protected abstract int FinalRank { get; }

    protected abstract RewardOffer? Prize { get; }

    protected abstract bool IsClaimed { get; }

    /// <summary>Offers either the claim or the way out, never both.</summary>
    public void SetGetButtonVisible(bool claim)
    {
        getButton.SetActive(claim);
        xButton.SetActive(!claim);
    }

    protected abstract void SendClaim(HttpResponseCallback callback);

    protected override void OnStarted()
    {
        var hasResult = FinalRank >= 1;
        panelInfo.SetActive(hasResult);
        txtNoLastResult.SetActive(!hasResult);
        if (!hasResult)
        {
            // With no place there is nothing to claim, so this overrides whatever the opener asked
            // for.
            SetGetButtonVisible(false);
            return;
        }

        MainUIManager.SetProfileThum(thum, Account.GetProfileThumId());
        rankTxt.Text = $"{FinalRank}";
        // The rank is at least 1 here, so only 1 to MedalCount load a medal.
        if (FinalRank <= RankList.MedalCount)
            medalImg.Picture = MainUIManager.LoadThumSpriteStatic(MainUIManager.SpriteKind.SpriteMedal, FinalRank);
        if (Prize is { } prize)
            (prizeTxt.Text, typeImg.Picture) = ($"{prize.num}", RewardBand.CurrencyOf(prize.type));
        // Looks at getButton because the opener may already have hidden it: the X must then show,
        // or there would be no way out.
        xButton.SetActive(IsClaimed || !getButton.IsActive);
    }

    void OnGet() => SendClaim(OnGetMyLastResultReward);

    void OnGetMyLastResultReward(int err, string? data)
    {
        // The reply can arrive after the lobby has gone.
        if (MainUIManager.Instance is not { } lobby)
            return;
        if (err > 0)
        {
            lobby.OpenPopupError(err);
            return;
        }

        // Only gems and gold fly to the top bar, but the whole list is cleared so that no later
        // popup plays it again.
        foreach (var reward in Reward.list.Where(reward => reward.type is RewardType.Gem or RewardType.Gold))
            lobby.AnimationGet(reward.type, getButton.Position.X, getButton.Position.Y);
        Reward.list.Clear();
        // Stops a second claim during the delay before the close.
        getButton.Interactable = false;
        qxUtil.DelayCallback(CloseDelay, Close);
    }
}
