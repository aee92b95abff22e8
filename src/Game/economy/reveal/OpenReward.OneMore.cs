/*
 * Runs the offer of one more chest, which CloseOpenReward starts through ShowOneMore once no
 * further bundle waits. The player either declines, which hides the overlay, or confirms and
 * watches an advertisement, whose callback requests the chest. The response handler then resets
 * the flags and lets SetInfo prepare the next showing.
 */
namespace Matchkeep;

// The offer of one more chest for an advertisement.
public sealed partial class OpenReward
{
    /// <summary>The next showing keeps the chest that dropped with the offer.</summary>
    bool skipChestDrop;
    bool isTutorial;

    public void OnOneMoreItsOK()
    {
        GameSoundController.Play("btn_x");
        Node.SetActive(false);
    }

    public void OnOneMoreShowAd() =>
        Hub?.OpenPopupMessageConfirm(qxJsonTable.getLocalData("Main_Lang", "PLAY_ADS"), WatchAd, bShowClose: true);

    public void OnResOneMoreShowAd(int errorCode, string? data)
    {
        if (Hub is null || Hub.CheckError(errorCode))
            return;

        (skipChestDrop, isTutorial, canUseOneMore) = (!isTutorial, false, false);
        // SetInfo reads skipChestDrop, so the flags have to be set first. In the tutorial no chest
        // has dropped yet, and SetInfo drops it now.
        SetInfo();
        Hub.TopUIFirstSetting();
    }

    void ShowOneMore()
    {
        ShowStage();
        btn.SetActive(false);
        ShowCounter("");
        isTutorial = ChestTutorial.IsUnderWay;
        txtOneMoreCount.Text = $"{AdReward.oneMoreBoxCount}/{AdReward.oneMoreBoxMaxCount}";
        txtOneMoreCount.SetActive(!isTutorial);
        tutorialOneMore.SetActive(isTutorial);
        groupOneMore.SetActive(true);
        if (!isTutorial)
        {
            ShowChestDrop();
            return;
        }

        // isTutorial was stored before this call because WatchAd reads it later to pick the
        // request.
        ChestTutorial.Finish(() => Hub?.InitBottom());
        groupOneMore.LocalPosition = new(0, -2000, 0);
        groupOneMore.MoveLocalYTo(0, 0.3f).After(1);
    }

    void WatchAd() =>
        RewardedAd.Show(() =>
        {
            if (isTutorial)
                QM.Http.AdReward.GetTutoOneMoreBox(OnResOneMoreShowAd);
            else
                QM.Http.AdReward.GetOneMoreBox(OnResOneMoreShowAd);
        });
}
