/*
 * Owns both advertising networks and offers the game's calls for showing an advertisement, which
 * go to GoogleAds. OnCreated starts the networks for the one lasting copy. When a rewarded
 * advertisement ends, RewardedAdEnded leads to ReturnToGame, which undoes the loading display and
 * the silence.
 */
namespace Matchkeep;

/// <summary>Shows advertisements, for the whole run. Screens ask for a rewarded one through <see cref="RewardedAd"/>.</summary>
public sealed partial class QuillmereAdManager : MonoSingleton<QuillmereAdManager>
{
    /// <summary>
    /// The space that ends the first string matters: without it, AX and IS would join into one
    /// code.
    /// </summary>
    static readonly string[] EUCountryCodeList = (
        "GB IE IM GG JE FR BE NL LU ES PT AD GI IT VA SM MT MC GR DK FO NO SJ SE FI AX "
        + "IS LT LV EE DE CH AT LI PL CZ SK HU RS ME HR SI MK BA AL RO BG RU UA BY MD EU"
    ).Split(' ');

    readonly GoogleAds googleAds;

    public QuillmereAdManager(IAdNetwork network, IAdNetwork mediation)
    {
        this.mediation = mediation;
        googleAds = new(network, this);
        googleAds.RewardedAdEnded += ReturnToGame;
        interstitialRetryAttempt = new(this, LoadInterstitial);
        rewardedRetryAttempt = new(this, LoadRewardedAd);
    }

    public static string GetLocale() => "us";

    public bool IsGDRPCountry() => EUCountryCodeList.Contains(GetLocale());

    public bool IsRewardedAdReady() => googleAds.IsRewardAdLoaded();

    /// <summary>The callback runs once the player has both earned the reward and closed the advertisement.</summary>
    public bool ShowRewardedAd(Action onRewarded)
    {
        callback = onRewarded;
        if (!IsRewardedAdReady())
            return false;
        // Set once an advertisement is known to be ready and before it is shown, so that its
        // notices find the callback in place.
        googleAds.callback = onRewarded;
        Scenes.Find<IRequestDisplay>()?.ShowLoading();
        return googleAds.ShowRewardAd();
    }

    public bool ShowInterstitial(Action? onClosed)
    {
        // Leaves before touching the callback, so a refused call does not replace one that is
        // still waiting.
        if (!googleAds.IsLoadedInterstitial())
            return false;
        googleAds.callback = onClosed;
        googleAds.ShowInterstitial();
        return true;
    }

    protected override void OnCreated()
    {
        // A second copy is already being destroyed and must not start the networks again.
        if (!LiveForWholeRun())
            return;
        googleAds.InitGoogleAds();
        // The first loads wait for the network to report that it has started, and are posted to
        // the main thread.
        mediation.Start(() => Runtime.Post(LoadMediationAds));
    }

    static void HideLoading() => Scenes.Find<IRequestDisplay>()?.HideLoading();

    static void ReturnToGame()
    {
        HideLoading();
        GameSoundController.Instance?.PlayBGM();
    }
}
