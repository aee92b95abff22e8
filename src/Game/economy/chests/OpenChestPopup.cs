/*
 * Offers a slot's chest for unlocking or for gems. SetInfo stores the slot and the price and picks
 * the buttons by kind. With a countdown running, OnFrame keeps the price current and closes the
 * popup once the wait is over. Each button sends a request for slotNum, and its reply closes the
 * popup before the slot is redrawn or the reward revealed.
 */
namespace Matchkeep;

/// <summary>What the popup of a slot's chest offers.</summary>
public enum ChestPopupKind
{
    /// <summary>
    /// Starts the wait, for a locked chest while no slot is unlocking or ready.
    /// </summary>
    Unlock,

    /// <summary>Gems for the time that is left.</summary>
    OpenEarly,

    /// <summary>The full price, since another slot holds the one unlocked chest.</summary>
    OpenOutOfTurn,
}

/// <summary>Shows a slot's chest, and starts its unlocking or opens it for gems.</summary>
public sealed partial class OpenChestPopup : LobbyPopup
{
    const int SmallChestItems = 5;
    const int LargeChestItems = 8;

    int slotNum;
    int price;
    UnlockCountdown? countdown;

    SlotChest Slot => Hub.home.chestList[slotNum - 1];

    public void SetInfo(int slotId, ChestPopupKind kind, int nowGem)
    {
        if (Box.Get(slotId) is not { } info)
            return;
        (slotNum, price) = (slotId, nowGem);
        // Kinds below Golden show 5 items, Golden and those above it show 8.
        var items = info.boxId < ChestKind.Golden ? SmallChestItems : LargeChestItems;
        labelTxt.Text = info.name;
        chestImg.Picture = MainUIManager.LoadThumSpriteStatic(MainUIManager.SpriteKind.SpriteChestMiddle, info.boxId);
        explainTxt.Text = qxJsonTable.formatLocalData("Shop_Lang", "5_ITEMS", items);
        gradeTxt.Text = $"1 ~ {info.max_grade}";
        durationTxt.Text = UnlockCountdown.Duration(info);
        gemTxt.Text = $"{price}";

        var unlocks = kind == ChestPopupKind.Unlock;
        unlockBtn.SetActive(unlocks);
        openGemBtn.SetActive(!unlocks);
        status.SetActive(!unlocks);
        explain2Txt.Text = qxJsonTable.getLocalData("Main_Lang", "UNLOCK_ANOTHERBOX");
        // Null for the other kinds, which keep the price passed in and drop the countdown of an
        // earlier opening.
        countdown = kind == ChestPopupKind.OpenEarly ? new(info) : null;
        countdown?.Show(explain2Txt, gemTxt);
        ShowTutorialHints(ChestTutorial.IsUnderWay);
    }

    public void OnReleaseUnlock()
    {
        QM.Http.Box.UnlockTreasureChest(slotNum, OnReleaseRes);
        if (ChestTutorial.IsUnderWay)
            Hub.ShowTutorial(true);
    }

    public void OnReleaseUnlockGem()
    {
        // The gem check is skipped until the tutorial is done.
        if (Account.IsTutorialDone && !Hub.CheckPrice(RewardType.Gem, price))
            return;
        QM.Http.Box.OpenTreasureChestWithGem(slotNum, price, OnReleaseUnlockGemRes);
        ShowTutorialHints(false);
    }

    protected override void OnFrame()
    {
        if (countdown is { IsDone: true })
        {
            // Cleared before closing, so that later frames do not close the popup again.
            countdown = null;
            status.SetActive(false);
            Close();
        }
        else if (countdown is not null)
            price = countdown.Show(explain2Txt, gemTxt);
    }

    void OnReleaseRes(int errorCode, string? data)
    {
        Close();
        // Runs after an error too, and redraws the slot from what Box holds.
        Slot.SetInfo(slotNum);
    }

    void OnReleaseUnlockGemRes(int errorCode, string? data)
    {
        Close();
        if (errorCode > 0)
            return;
        // Has to be read before Finish, which moves the step on and makes IsUnderWay false.
        OpenReward.canUseOneMore = !ChestTutorial.IsUnderWay;
        if (ChestTutorial.IsUnderWay)
            ChestTutorial.Finish(Reveal);
        else
            Reveal();
    }

    void Reveal()
    {
        Hub.OpenRewardOpen();
        Slot.DeleteSlot();
    }

    void ShowTutorialHints(bool show)
    {
        // Both hands switch together, but each is held by its own button, so only the one on the
        // visible button appears.
        tutorialUnlockObj.SetActive(show);
        tutorialGemUnlockObj.SetActive(show);
        buttonClose.SetActive(!show);
    }
}
