/*
 * Takes one slot through its states. SetInfo empties the slot, then draws it locked or unlocking
 * from its Box entry. OnFrame runs the countdown until ShowReady takes over. A press on a ready
 * chest asks the server to open it, and any other press opens the popup with the current price.
 */
namespace Matchkeep;

/// <summary>One chest slot of the home page: empty, locked, unlocking or ready.</summary>
public sealed partial class SlotChest : Component
{
    int mySlotNum;
    bool isLock;
    /// <summary>
    /// Set by ShowReady and cleared by DeleteSlot; while true, a press opens the chest without the
    /// popup.
    /// </summary>
    bool timeDoneB;
    /// <summary>
    /// The full price at first, then the price that the countdown last showed.
    /// </summary>
    int nowPrice;
    UnlockCountdown? countdown;

    static MainUIManager Hub => MainUIManager.Instance!;

    public void SetInfo(int slotNum)
    {
        mySlotNum = slotNum;
        // Needed first, since ShowLocked and ShowUnlocking switch parts on but leave those of the
        // former state alone.
        DeleteSlot();
        // A missing entry and a boxId of 0 both leave the slot empty.
        if (Box.Get(slotNum) is not { boxId: > 0 } info)
            return;

        (isLock, nowPrice) = (info.isLock, info.price);
        box.Picture = RewardPictures.Small(RewardType.Box, info.boxId);
        ShowContents(true);
        if (isLock)
            ShowLocked(info);
        else
            ShowUnlocking(info);
    }

    /// <summary>Draws the slot empty.</summary>
    public void DeleteSlot()
    {
        (countdown, timeDoneB) = (null, false);
        imgChestSlot.Picture = Hub.LoadSprite(MainUIManager.SpriteKind.SpriteBoxLock);
        ShowContents(false);
        StopPulsing();
        foreach (var part in (Node[])[toolTipUnlock, toolTipOpen, timeTop, priceRow, imgLock, readyShine])
            part.SetActive(false);
    }

    public void SetUnlockToolTip(bool show) => toolTipUnlock.SetActive(show);

    public void OnRelease()
    {
        GameSoundController.Play("btn_normal");
        if (timeDoneB)
        {
            QM.Http.Box.OpenTreasureChest(mySlotNum, OnReleaseRes);
            return;
        }
        // The slot's own lock is tested first, because an unlocking chest makes UnlockChestIngB
        // true itself and would otherwise be offered as out of turn.
        var kind =
            !isLock ? ChestPopupKind.OpenEarly
            : Hub.UnlockChestIngB() ? ChestPopupKind.OpenOutOfTurn
            : ChestPopupKind.Unlock;
        Hub.OpenPopupHomeChest(mySlotNum, kind, nowPrice);
    }

    protected override void OnFrame()
    {
        if (countdown is { IsDone: true })
            ShowReady();
        else if (countdown is not null)
            nowPrice = countdown.Show(timeTopTxt, gemTxt);
    }

    void OnReleaseRes(int errorCode, string? data)
    {
        // After an error the slot stays ready, so another press tries again.
        if (errorCode > 0)
        {
            Hub.OpenPopupMessage(qxJsonTable.getLocalData("Error_Lang", "FAIL_BOXOPEN_1"), null, bShowClose: true);
            return;
        }
        OpenReward.canUseOneMore = true;
        Hub.OpenRewardOpen();
        DeleteSlot();
        Hub.UpdateGemCoin();
    }

    void ShowContents(bool hasChest)
    {
        EmptyTxt.SetActive(!hasChest);
        allObj.SetActive(hasChest);
        // An empty slot takes no presses.
        btn.IgnoresPointer = !hasChest;
        imgChestSlot.Color = Color.White.WithAlpha(hasChest ? 1 : 0.35f);
    }

    void ShowLocked(BoxInfo info)
    {
        (timeOrOpenTxt.Text, timeOrOpenTxt.FontSize) = (UnlockCountdown.Duration(info), TextSize.Body);
        imgLock.SetActive(true);
        toolTipUnlock.SetActive(true);
    }

    void ShowUnlocking(BoxInfo info)
    {
        imgChestSlot.Picture = Hub.LoadSprite(MainUIManager.SpriteKind.SpriteBoxUnlock);
        (timeOrOpenTxt.Text, timeOrOpenTxt.FontSize) = (qxJsonTable.getLocalData("Main_Lang", "OPEN"), TextSize.Small);
        timeTop.SetActive(true);
        priceRow.SetActive(true);
        new Timeline(this).Add(box.ScaleTo(1.05f, 0.3f)).Add(box.ScaleTo(1, 0.5f)).Wait(0.5f).Repeat();
        countdown = new(info);
        // Fills the countdown labels now instead of a frame later; a wait that is already over
        // goes straight to ready.
        OnFrame();
    }

    void ShowReady()
    {
        (countdown, timeDoneB) = (null, true);
        timeOrOpenTxt.Text = "";
        timeTop.SetActive(false);
        priceRow.SetActive(false);
        toolTipOpen.SetActive(true);
        readyShine.SetActive(true);
        StopPulsing();
    }

    void StopPulsing()
    {
        Tweens.Kill(box);
        // A pulse stopped midway would leave the picture at up to 1.05 times its size.
        box.LocalScale = Vector3.One;
    }
}
