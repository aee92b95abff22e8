/*
 * Shows the place and prizes of the last season's result and lets the player claim them. OnShown
 * reads the result held in QM.Data and picks one of three states: no result, prizes to claim, or
 * prizes already claimed. The claim button sends the request through OnGet, and
 * OnGetMyLastResultReward then schedules the close, queues won skins and opens the reward reveal.
 * The result is not fetched here, so it has to be loaded before the popup is shown.
 */
namespace Matchkeep;

using LastResult = Matchkeep.QM.Data.Championship.MyLastResultInfo;

/// <summary>The player's place in the last championship season, and the claim of its prizes.</summary>
public sealed class ChampionLastRankPopup : LobbyPopup
{
    const string Texts = "Mission_Gift_Rank_Lang";
    const float CloseDelay = 0.3f;

    readonly Widget panelInfo;
    readonly Label leagueRankTxt = Kit.Label("", TextSize.Huge).Named("Rank").Tinted(Palette.Gold);
    readonly Row prizes = Kit.Row(24).Named("Prizes");
    readonly Label txtNoLastResult = Kit.Text(Texts, "LAST_SEASON_NONE", 42).FillWidth().Wrapping();
    readonly Button getButton;
    readonly Button confirmButton;
    readonly Button xButton;

    public ChampionLastRankPopup() =>
        MountPopup(
            Kit.Popup(
                    Kit.Title(Texts, "LAST_SEASON"),
                    onClose: null,
                    GolfArt.Poster(540, GolfArt.Podium(280).At(Anchor.Bottom, 0, 30)),
                    Kit.Column(
                            16,
                            Kit.Row(24, Kit.Text(Texts, "LAST_SEASON_RANK", TextSize.Large), leagueRankTxt),
                            Kit.Heading(Kit.Text(Texts, "LAST_SEASON_PRIZE")),
                            Kit.Well(prizes).FillWidth()
                        )
                        .FillWidth()
                        .As(out panelInfo),
                    txtNoLastResult,
                    Kit.Button("Claim", Hue.Gold, OnGet, Texts, "LAST_SEASON_CLAIM").Wide(460).As(out getButton),
                    Kit.Button("Confirm", Hue.Gold, Close, "Common_Lang", "CONFIRM").As(out confirmButton)
                )
                .Holding(Kit.CloseButton(Close).Floating().At(Anchor.TopRight, -22, -22).Hidden().As(out xButton))
        );

    public static Picture? SetRewardSprite(RewardType type) => RewardBand.CurrencyOf(type);

    /// <summary>
    /// The corner cross is the exact opposite of the claim button. While prizes wait to be claimed,
    /// the window shows neither the cross nor the confirm button.
    /// </summary>
    public void SetGetButtonVisible(bool b)
    {
        getButton.SetActive(b);
        xButton.SetActive(!b);
    }

    public void OnGet() => QM.Http.Championship.GetMyLastResultReward(ModeEntry.OrError(OnGetMyLastResultReward));

    protected override void OnShown()
    {
        // A rank of 0 means there is no result: the note, the confirm button and the cross show.
        // With rank 5 unclaimed, the panel and the claim button show; with rank 5 claimed, the
        // panel and the cross.
        var hasResult = LastResult.rank > 0;
        panelInfo.SetActive(hasResult);
        txtNoLastResult.SetActive(!hasResult);
        confirmButton.SetActive(!hasResult);
        SetGetButtonVisible(hasResult && !LastResult.rewardAcquired);

        leagueRankTxt.Text = $"{LastResult.rank}";
        // Tiles from an earlier showing go first, or the prizes would pile up each time the popup
        // opens.
        prizes.DestroyChildren();
        foreach (var prize in LastResult.rewardList.Where(HasTile))
            ChampionshipRewardItem.ShowPrize(prizes.AddChild(new RewardTile(180)), prize);
    }

    /// <summary>
    /// Prizes of other types get no tile. The filter affects the display alone; the claim does not
    /// consult it.
    /// </summary>
    static bool HasTile(RewardOffer prize) =>
        prize.type
            is RewardType.Gem
                or RewardType.Box
                or RewardType.SkinBoxTicket
                or RewardType.LuckyshotTicket
                or RewardType.CharacterSkin;

    void OnGetMyLastResultReward()
    {
        // The close runs 0.3 seconds later, and OrNull covers the popup having been destroyed in
        // the meantime.
        qxUtil.DelayCallback(CloseDelay, () => this.OrNull()?.Close());
        // A grant reply has no member for skins, so the won skin joins the reveal from the prizes shown here.
        foreach (var prize in LastResult.rewardList)
            if (prize.type == RewardType.CharacterSkin)
                Reward.list.Add(
                    new()
                    {
                        type = prize.type,
                        num = prize.num,
                        param = prize.param,
                    }
                );
        // Comes after the loop so that the won skins are already in Reward.list when the reveal
        // opens.
        MainUIManager.Instance?.OpenRewardOpen();
    }
}
