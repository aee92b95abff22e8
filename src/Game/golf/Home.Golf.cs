namespace Matchkeep;

// The ways into the golf modes. No button of the home page is bound to them.
public sealed partial class Home
{
    public void OnEnterChampionship() =>
        QM.Http.Championship.GetInfo(
            ModeEntry.OrError(() => MainUIManager.Instance?.championship.Node.SetActive(true))
        );

    public void OnEnterLuckyShot() => Loading.Open(GolfGame.LuckyShot);

    public bool CheckChampionshipLastRankingReward() =>
        OfferPrize(QM.Data.Championship.MyLastResultInfo.rewardAcquired, Hub.OpenPopupChampionLastResult);
}
