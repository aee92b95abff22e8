namespace Matchkeep;

// Each check opens its season's popup while a prize waits there, and tells whether it did.
public sealed partial class Home
{
    public bool CheckPVPLastRankingReward() =>
        OfferPrize(QM.Data.PVP.MyLastResultInfo.rewardAcquired, () => Hub.OpenPopupPVPLastRankingReward(true));

    public bool CheckInfiLastRankingReward() =>
        OfferPrize(
            QM.Data.InfinityTower.MyLastResultInfo.rewardAcquired,
            () => Hub.OpenPopupInfiLastRankingReward(true)
        );

    public bool CheckLastRankingReward() => OfferPrize(MyLastResultInfo.rewardAcquired, Hub.OpenPopupLastRankingReward);

    static bool OfferPrize(bool isClaimed, Action openPopup)
    {
        if (isClaimed || !Account.IsTutorialDone)
            return false;
        openPopup();
        return true;
    }
}
