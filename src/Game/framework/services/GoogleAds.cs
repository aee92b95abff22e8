/*
 * Requests one rewarded advertisement and one interstitial at the start, and a new one whenever
 * the last has been closed. The network's notices are posted to the main thread and handled by one
 * method for each kind, which drive the retries, the flags and the callback. Whoever shows an
 * advertisement sets callback beforehand; both kinds share that one field. InitGoogleAds must run
 * before anything can be shown.
 */
namespace Matchkeep.QuillMere;

/// <summary>Keeps one advertisement of each kind loaded, and turns the notices about a shown one into one callback.</summary>
public sealed class GoogleAds
{
    const string rewardAdUnitId = "rewarded";
    const string interstitialAdUnitId = "interstitial";

    /// <summary>Runs once: when a rewarded advertisement is both earned and closed, or an interstitial is closed.</summary>
    public Action? callback;

    readonly IAdNetwork network;
    readonly RetryAttempt rewardedRetry;
    readonly RetryAttempt interstitialRetry;
    IAd? rewardedAd;
    IAd? interstitial;
    /// <summary>
    /// The reward is due when both flags are set. They are kept apart because the notices for
    /// earning and closing may come in either order.
    /// </summary>
    bool bRewardAdSuccess;
    bool bRewardAdClosed;

    /// <param name="owner">Times the retries.</param>
    public GoogleAds(IAdNetwork network, Component owner)
    {
        this.network = network;
        // Each kind counts its own failures, so trouble with one does not lengthen the waits of
        // the other.
        rewardedRetry = new(owner, GoogleAdsLoadReward);
        interstitialRetry = new(owner, RequestInterstitial);
    }

    /// <summary>A rewarded advertisement has left the screen or failed to reach it. Comes before the callback.</summary>
    public event Action? RewardedAdEnded;

    public void InitGoogleAds()
    {
        network.Start();
        GoogleAdsLoadReward();
        RequestInterstitial();
    }

    public bool IsRewardAdLoaded() => rewardedAd is { IsLoaded: true };

    public bool IsLoadedInterstitial() => interstitial is { IsLoaded: true };

    /// <summary>
    /// Returns false, with the flags untouched, when nothing is loaded. True means that showing was
    /// asked for, not that it worked: a failure comes later as a notice.
    /// </summary>
    public bool ShowRewardAd()
    {
        if (rewardedAd is not { IsLoaded: true })
            return false;
        // Clears what the last showing left behind. One closed without a reward leaves
        // bRewardAdClosed true, and the next reward would then be paid before its advertisement
        // was closed.
        bRewardAdSuccess = bRewardAdClosed = false;
        rewardedAd.Show();
        return true;
    }

    /// <summary>
    /// Does nothing when none is loaded and does not tell the caller, who should ask
    /// IsLoadedInterstitial first.
    /// </summary>
    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
    }

    /// <summary>No advertisement of this kind is ever requested.</summary>
    public bool ShowRewardedInterstitialAd() => false;

    /// <summary>
    /// The field takes the new advertisement as soon as it is requested, so holding one does not
    /// mean that it can be shown; IsLoaded tells that.
    /// </summary>
    public void GoogleAdsLoadReward() =>
        rewardedAd = network.Load(AdKind.Rewarded, rewardAdUnitId, OnMainThread(OnRewardedNotice));

    /// <summary>The network may call on a thread of its own. Its notices keep their order.</summary>
    internal static Action<AdNotice> OnMainThread(Action<AdNotice> react) =>
        notice => Runtime.Post(() => react(notice));

    void RequestInterstitial() =>
        interstitial = network.Load(AdKind.Interstitial, interstitialAdUnitId, OnMainThread(OnInterstitialNotice));

    void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Log.Info("HandleRewardedAdLoaded event received");
                // Sets the failure count back to 0, so that the next failed load waits 2 seconds
                // again and not the longer time reached before.
                rewardedRetry.Succeeded();
                break;
            case AdEvent.LoadFailed:
                Log.Info($"HandleRewardedAdFailedToLoad event received with message: {notice.Detail}");
                rewardedRetry.Failed();
                break;
            case AdEvent.Opening:
                Log.Info("HandleRewardedAdOpening event received");
                break;
            case AdEvent.ShowFailed:
                Log.Info($"HandleRewardedAdFailedToShow event received with message: {notice.Detail}");
                // Neither flag is set here, so no reward is paid, yet the next advertisement is
                // requested and listeners can restore the game.
                EndRewardedAd();
                break;
            case AdEvent.Rewarded:
                Log.Info($"HandleRewardedAdRewarded event received for {notice.Detail}");
                HandleUserEarnedReward();
                break;
            case AdEvent.Closed:
                Log.Info("HandleRewardedAdClosed event received");
                HandleRewardedAdClosed();
                break;
        }
    }

    void OnInterstitialNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Log.Info("HandleAdLoaded event received");
                interstitialRetry.Succeeded();
                break;
            case AdEvent.LoadFailed:
                Log.Info($"HandleFailedToReceiveAd event received with message: {notice.Detail}");
                interstitialRetry.Failed();
                break;
            case AdEvent.Opening:
                Log.Info("HandleAdOpened event received");
                break;
            case AdEvent.Closed:
                Log.Info("HandleAdClosed event received");
                HandleOnAdClosed();
                break;
        }
    }

    void HandleUserEarnedReward()
    {
        bRewardAdSuccess = true;
        RewardIfDue();
    }

    void HandleRewardedAdClosed()
    {
        // Comes before the reward is settled, so that listeners of RewardedAdEnded have put the
        // game back in order when the callback runs.
        EndRewardedAd();
        bRewardAdClosed = true;
        RewardIfDue();
    }

    /// <summary>
    /// Closing is enough for an interstitial. The next one is requested before the callback, so it
    /// is already on its way whatever the callback does.
    /// </summary>
    void HandleOnAdClosed()
    {
        RequestInterstitial();
        RunCallback();
    }

    void EndRewardedAd()
    {
        GoogleAdsLoadReward();
        RewardedAdEnded?.Invoke();
    }

    /// <summary>
    /// Called after each of the two notices. If earning comes first, that call returns because the
    /// advertisement is still open, and the call on closing pays. Clearing both flags keeps a
    /// repeated notice from paying twice.
    /// </summary>
    void RewardIfDue()
    {
        if (!bRewardAdSuccess || !bRewardAdClosed)
            return;
        bRewardAdSuccess = bRewardAdClosed = false;
        RunCallback();
    }

    /// <summary>
    /// The field is emptied before the call. A callback may therefore show another advertisement
    /// and set a new callback without losing it, and a second notice finds null.
    /// </summary>
    void RunCallback()
    {
        (var pending, callback) = (callback, null);
        pending?.Invoke();
    }
}
