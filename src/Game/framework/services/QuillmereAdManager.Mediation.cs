/*
 * Keeps an interstitial and a rewarded advertisement of the mediation network requested.
 * LoadMediationAds starts both once the network is up; after that the notices drive everything,
 * posted to the main thread. A failed load goes to a RetryAttempt, while a closed advertisement or
 * one that failed to show is replaced at once.
 */
namespace Matchkeep;

// The mediation network is kept loaded beside the one whose advertisements are shown.
public sealed partial class QuillmereAdManager
{
    const string InterstitialAdUnitId = "mediation-interstitial";
    const string RewardedAdUnitId = "mediation-rewarded";

    readonly IAdNetwork mediation;
    readonly RetryAttempt interstitialRetryAttempt;
    readonly RetryAttempt rewardedRetryAttempt;
    /// <summary>
    /// Run by notices of the mediation network alone; GoogleAds keeps a callback of its own.
    /// </summary>
    Action? callback;

    public event Action<string>? RewardedAdReceivedRewardEvent;
    public event Action<string>? RewardedAdFailEvent;

    void LoadMediationAds()
    {
        LoadInterstitial();
        LoadRewardedAd();
    }

    void LoadInterstitial() =>
        mediation.Load(AdKind.Interstitial, InterstitialAdUnitId, GoogleAds.OnMainThread(OnInterstitialNotice));

    void LoadRewardedAd() =>
        mediation.Load(AdKind.Rewarded, RewardedAdUnitId, GoogleAds.OnMainThread(OnRewardedNotice));

    void OnInterstitialNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                interstitialRetryAttempt.Succeeded();
                break;
            case AdEvent.LoadFailed:
                interstitialRetryAttempt.Failed();
                break;
            // Showing failed, not loading, so a new one is requested without the growing wait of a
            // retry. The callback stays set.
            case AdEvent.ShowFailed:
                LoadInterstitial();
                break;
            case AdEvent.Closed:
                LoadInterstitial();
                RunCallback();
                break;
        }
    }

    void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                rewardedRetryAttempt.Succeeded();
                break;
            case AdEvent.LoadFailed:
                rewardedRetryAttempt.Failed();
                // The loading display goes at once and does not wait for the retry, which comes 2
                // seconds after a first failure and up to 64 after later ones.
                HideLoading();
                break;
            case AdEvent.ShowFailed:
                LoadRewardedAd();
                HideLoading();
                break;
            case AdEvent.Closed:
                HideLoading();
                LoadRewardedAd();
                RewardedAdFailEvent?.Invoke(RewardedAdUnitId);
                break;
            case AdEvent.Rewarded:
                RewardedAdReceivedRewardEvent?.Invoke(RewardedAdUnitId);
                // Runs on earning the reward, without waiting for the advertisement to be closed
                // as GoogleAds does.
                RunCallback();
                break;
        }
    }

    /// <summary>
    /// Taken out of the field before it runs, so that it runs once and may itself lead to a new
    /// callback being set.
    /// </summary>
    void RunCallback()
    {
        (var pending, callback) = (callback, null);
        pending?.Invoke();
    }
}
