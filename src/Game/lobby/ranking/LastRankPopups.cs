/*
 * Supplies LastSeasonPopup with the results of three competitions. The PvP and tower popups share
 * a SeasonResult through ModeLastRankPopup and differ only in their request, while the older
 * league reads its own static fields.
 */
namespace Matchkeep;

/// <summary>The last season of a battle mode.</summary>
public abstract class ModeLastRankPopup(SeasonResult result, string icon, string modeKey)
    : LastSeasonPopup(icon, modeKey)
{
    /// <summary>
    /// The result is the one handed over when the popup was built, and is not fetched from
    /// MyLastResultInfo again.
    /// </summary>
    protected override int FinalRank => result.rank;

    /// <summary>
    /// Only the first reward is shown. An empty list gives null, and the prize is then not drawn.
    /// </summary>
    protected override RewardOffer? Prize => result.rewardList is [var first, ..] ? first : null;

    protected override bool IsClaimed => result.rewardAcquired;
}

/// <summary>The last PvP season.</summary>
public sealed class PVPLastRankPopup() : ModeLastRankPopup(QM.Data.PVP.MyLastResultInfo.Result, "swords", "MODE_PVP")
{
    protected override void SendClaim(HttpResponseCallback callback) => QM.Http.PVP.GetMyLastResultReward(callback);
}

/// <summary>The last season of the infinity tower.</summary>
public sealed class InfiLastRankPopup()
    : ModeLastRankPopup(QM.Data.InfinityTower.MyLastResultInfo.Result, "tower", "MODE_TOWER")
{
    protected override void SendClaim(HttpResponseCallback callback) =>
        QM.Http.InfinityTower.GetMyLastResultReward(callback);
}

/// <summary>The last season of the older league.</summary>
public sealed class LastRankPopup() : LastSeasonPopup("crown", "MODE_LEAGUE")
{
    protected override int FinalRank => MyLastResultInfo.leagueRank;

    /// <summary>
    /// Built from two fields at each reading and never null, unlike the prize of the other modes.
    /// </summary>
    protected override RewardOffer? Prize =>
        new(MyLastResultInfo.leagueRewardType, MyLastResultInfo.leagueRewardNum, param: 0);

    protected override bool IsClaimed => MyLastResultInfo.rewardAcquired;

    protected override void SendClaim(HttpResponseCallback callback) => QM.Http.Ranking.GetMyLastResultReward(callback);
}
