namespace Matchkeep;

/// <summary>The one way in which a screen offers something for watching an advertisement.</summary>
public static class RewardedAd
{
    /// <summary>
    /// Silences the music and shows an advertisement, or says that there is none and returns false. The music comes
    /// back however it ends; <paramref name="onRewarded"/> runs only if it was watched to the end.
    /// </summary>
    public static bool Show(Action onRewarded)
    {
        if (QuillmereAdManager.Instance is not { } ads || !ads.IsRewardedAdReady())
        {
            MainUIManager.Instance?.OpenPopupMessage(qxJsonTable.getLocalData("Error_Lang", "NO_RESPOND_AD_1"));
            return false;
        }
        GameSoundController.Instance?.StopBGM();
        return ads.ShowRewardedAd(onRewarded);
    }
}
