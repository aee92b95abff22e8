/*
 * Shows the prize once the wheel has stopped and claims it. A skill offers a plain claim; anything
 * else offers doubling through an ad, with a delayed refusal button. Both ways go through Claim,
 * and their answers through IsPaid, which tidies up on success; after that the page closes, at
 * once or after the doubling animation.
 */
namespace Matchkeep;

public sealed partial class Spin
{
    /// <summary>
    /// Names the delayed timeline, so that IsPaid can cancel it without holding a reference.
    /// </summary>
    const string NoThanksDelay = "NOTHANKSBTN_PLAY";

    public void OnItemGet() => Claim(twice: false, OnItemGetItemRes);

    public void OnPlayAd() => RewardedAd.Show(() => Claim(twice: true, OnDoubleRes));

    public void OnItemGetItemRes(int errorCode, string? data)
    {
        if (IsPaid(errorCode))
            OnClose();
    }

    void ShowResult()
    {
        var isSkill = prize.type == RewardType.Skill;
        itemTitleTxt.Text = isSkill
            ? qxJsonTable.getLocalData("Ingame_Lang", "SKILL_1")
            : qxJsonTable.getLocalData("Common_Lang", "REWARD");
        // D2 pads the number to two digits: param 3 looks up SKILL_03.
        itemTxt.Text = isSkill ? qxJsonTable.getLocalData("Item_Lang", $"SKILL_{prize.param:D2}") : "";
        itemExTxt.Text = isSkill ? qxJsonTable.getLocalData("Item_Lang", $"SKILL_DES_{prize.param:D2}") : "";
        skillTexts.SetActive(isSkill);
        // The scale is reset because ShowDoubling leaves the prize at 0.9.
        itemObj.Scaled(1).Show(prize);

        getBtn.SetActive(isSkill);
        adBtn.SetActive(!isSkill);
        noThanksBtn.SetActive(false);
        giveUpBtn.SetActive(false);
        // The button that declines the ad appears after 2 seconds.
        if (!isSkill)
            new Timeline(this).Wait(2).Call(() => noThanksBtn.SetActive(true)).Named(NoThanksDelay);

        popupPanel.SetActive(true);
        ShowFxSpinSelect();
        GameSoundController.Play("show_levelup");
    }

    void Claim(bool twice, HttpResponseCallback onAnswer)
    {
        // The two kinds of wheel have separate requests; twice asks for the doubled prize.
        if (spinKindNum == SpinKind.Free)
            QM.Http.Spin.GetFreeReward(twice, onAnswer);
        else
            QM.Http.Spin.GetGemReward(twice, onAnswer);
    }

    void OnDoubleRes(int errorCode, string? data)
    {
        if (IsPaid(errorCode))
            ShowDoubling();
    }

    bool IsPaid(int errorCode)
    {
        // A refusal may be final, so the popup that stays needs another way out.
        giveUpBtn.SetActive(errorCode > 0);
        if (errorCode > 0)
            return false;
        // The prize has been shown here, and must not turn up again in the next reveal.
        Reward.list.Clear();
        // Without this, a claim answered within those 2 seconds would let the button come back
        // during the doubling.
        Tweens.Kill(NoThanksDelay);
        return true;
    }

    void ShowDoubling()
    {
        adBtn.SetActive(false);
        noThanksBtn.SetActive(false);
        Hub.TopUIFirstSetting();
        // Swaps in the doubled amount when the prize is at its largest, so 50 becomes 100, and
        // closes the page about 2.1 seconds after the start.
        new Timeline(this)
            .Wait(0.5f)
            .Add(itemObj.ScaleTo(1.2f, 0.4f))
            .Call(() => itemObj.Amount.Text = $"{2 * prize.num}")
            .Call(ShowFxSpinSelect)
            .Wait(0.8f)
            .Add(itemObj.ScaleTo(0.9f, 0.1f))
            .Wait(0.3f)
            .Call(OnClose);
    }
}
