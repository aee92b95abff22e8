/*
 * Shows one popup as the free, gem or premium wheel and leads from the free wheel to the premium
 * one. SetInfo is the way in: it keeps the kind and the callback, sets the texts and backgrounds,
 * has SetItem take the prize list and winning index from QM.Data.Spin, and ends with SlideIn. The
 * start buttons pass that stored index to Roll, so SetItem must have run before a turn. OnClose
 * either calls SetInfo again for the next wheel or hides the node and invokes the callback.
 */
namespace Matchkeep;

/// <summary>The wheels. The premium one follows the free one, and has the prizes and the price of the gem wheel.</summary>
public enum SpinKind
{
    Gem,
    Free,
    Premium,
}

/// <summary>The reward wheel, which turns to the prize that the server has already drawn.</summary>
public sealed partial class Spin : Component
{
    const float SlideInFromX = 1300;

    SpinKind spinKindNum;
    int mySpinIdx;
    SpinInfo prize = new();
    Action? callback;

    static MainUIManager Hub => MainUIManager.Instance!;

    public void SetInfo(SpinKind kindNum, Action? onClosed)
    {
        (spinKindNum, callback) = (kindNum, onClosed);
        var titleKey = kindNum switch
        {
            SpinKind.Free => "FREE_SPIN_1",
            SpinKind.Premium => "PREMIUM_SPIN_1",
            _ => "WHEEL_TITLE_1",
        };
        labelTxt.Text = qxJsonTable.getLocalData("BattlePass_Lang", titleKey);
        spinTxt.Text = kindNum == SpinKind.Free ? "" : qxJsonTable.getLocalData("BattlePass_Lang", "WHEEL_DES_1");
        gemTxt.Text = $"{QM.Data.Spin.gemPrice}";
        spinCircle1.SetActive(kindNum != SpinKind.Premium);
        spinCircle2.SetActive(kindNum == SpinKind.Premium);
        bg2.SetActive(kindNum == SpinKind.Premium);
        SetItem(kindNum);
        SlideIn();
    }

    public void SetItem(SpinKind kindNum)
    {
        (var prizes, mySpinIdx) =
            kindNum == SpinKind.Free
                ? (QM.Data.Spin.freeSpinList, QM.Data.Spin.freeSpinIndex)
                : (QM.Data.Spin.gemSpinList, QM.Data.Spin.gemSpinIndex);
        // An index outside the list gives a blank SpinInfo instead of an exception; places beyond
        // the end of a short list are filled the same way below.
        prize = prizes.ElementAtOrDefault(mySpinIdx) ?? new();
        foreach (var (index, place) in items.Index())
            place.Show(prizes.ElementAtOrDefault(index) ?? new());
        lights.Rest();
    }

    public void SetBtnFree(bool show)
    {
        btnStart.SetActive(show);
        btnGemStart.SetActive(!show);
    }

    public void OnStartRelease() => Roll(mySpinIdx);

    // The gems are taken by the claim, not by the turn.
    public void OnGemStartRelease()
    {
        if (Hub.CheckPrice(RewardType.Gem, QM.Data.Spin.gemPrice))
            Roll(mySpinIdx);
    }

    /// <summary>Leaves this wheel: for the premium one after the free one, otherwise for good.</summary>
    public void OnClose()
    {
        // The same buttons serve the next wheel, so they must accept presses again before SetInfo
        // reuses the popup.
        EnableButtons(true);
        popupPanel.SetActive(false);
        Hub.TopUIFirstSetting();
        if (spinKindNum == SpinKind.Free)
        {
            // Passing the callback on delays it until the premium wheel closes. SetInfo also
            // changes spinKindNum, so the next OnClose goes past this branch.
            SetInfo(SpinKind.Premium, callback);
            return;
        }
        Node.SetActive(false);
        callback?.Invoke();
    }

    void EnableButtons(bool on) => btnStart.Interactable = btnGemStart.Interactable = btnCancel.Interactable = on;

    void SlideIn()
    {
        var myBtn = spinKindNum == SpinKind.Free ? btnStart : btnGemStart;
        // An earlier slide must end before its parts are reset, or its remaining steps would work
        // against the new one.
        Tweens.Kill(spinAllObj);
        foreach (var late in new[] { labelBar, btnStart, btnGemStart })
            late.Scaled(1).SetActive(false);
        spinObj.Turned(0);
        // Just X changes, so the wheel keeps its own height. The label and the one fitting button
        // appear after 0.3 + 0.1 = 0.4 seconds.
        spinAllObj.Position = spinAllObj.Position with { X = SlideInFromX };
        new Timeline(spinAllObj)
            .Add(spinAllObj.MoveLocalXTo(0, 0.3f))
            .Wait(0.1f)
            .Call(() => labelBar.SetActive(true))
            .Call(() => myBtn.SetActive(true))
            .Add(labelBar.PunchScale(0.2f, 0.4f, 10, 1))
            .With(myBtn.PunchScale(0.1f, 0.4f, 10, 1));
    }
}
