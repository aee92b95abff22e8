using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>The handlers that the modes with seasons share.</summary>
static class LastSeason
{
    /// <summary>Without a place there is nothing to claim, whatever the reply says.</summary>
    public static HttpResponseCallback Info(SeasonResult result) =>
        OnSuccess(
            Member("rankInfo", result.SetData),
            reply => result.rewardAcquired = result.rank <= 0 || reply["rewardAcquired"].AsBool
        );

    public static HttpResponseCallback Claim(SeasonResult result) =>
        OnSuccess(Reward.SetData, Data.GiftBox.UpdateGiftCount, _ => result.rewardAcquired = true);
}
