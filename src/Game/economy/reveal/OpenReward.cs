namespace Matchkeep;

/// <summary>The overlay that shows every grant: it drops the chest, opens it on a click and hands over to the cards.</summary>
public sealed partial class OpenReward : Component
{
    /// <summary>Carried by the steps of a card and of an opening, which <see cref="Clear"/> stops.</summary>
    public const string TweenId = "OpenReward";

    /// <summary>The bundle on show came from a home chest slot, so the offer of one more chest may follow it.</summary>
    public static bool canUseOneMore;

    OpenRewardAtOnce? panelOpenAtOnce;
    bool bChestOpen;
    bool bIngameMode;
    bool ticketB;
    RewardType ticketNum;

    static MainUIManager? Hub => MainUIManager.Instance;

    /// <summary>Makes the next showing a single ticket card; <see cref="RewardType.None"/> makes it the waiting grants.</summary>
    public void SetTicket(RewardType type) => (ticketB, ticketNum) = (type > RewardType.None, type);

    public void OnRelease()
    {
        if (ticketB)
            CloseTicket();
        else if (Reward.list.Count == 0)
            CloseOpenReward();
        else if (itemNum > 0)
            ShowReward();
        else if (bChestOpen)
        {
            Clear();
            OnOpenOnce();
        }
        else
            ShowChestOpen();
    }

    public void CloseOpenReward()
    {
        Reward.list.Clear();
        Clear();
        Hub?.UpdateAlarm();
        if (Reward.SetNextRewardList())
        {
            SetInfo();
            return;
        }

        if (bIngameMode)
            Scenes.Load(SceneNames.LoadingData);
        else if (Reward.chestId == ChestKind.Wooden && canUseOneMore && AdReward.oneMoreBoxAvailable)
            ShowOneMore();
        else
            Hide();
        ticketB = false;
    }

    public void Clear()
    {
        Tweens.Kill(TweenId);
        fxChestOpen.SetActive(false);
        imgFlash.SetActive(false);
        card.Clear();
    }

    protected override void OnShown()
    {
        Node.Faded(0).FadeGroupTo(1, 0.15f);
        SetInfo();
    }

    protected override void OnStarted()
    {
        bIngameMode = Scenes.Active.Name != SceneNames.Lobby;
        Hub?.TopUIFirstSetting();
    }

    void SetInfo()
    {
        ShowStage();
        itemNum = 0;
        ShowCounter("");
        groupOneMore.SetActive(false);
        tutorialOneMore.SetActive(false);
        labelBar_item.SetActive(ticketB);
        btn.SetActive(true);
        TakeTaps(true);
        Hub?.ClearGetObjList();

        if (skipChestDrop)
            skipChestDrop = false;
        else if (ticketB)
            ShowCardBackOnce(ticketNum);
        else if (Reward.chestId > 0)
            ShowChestDrop();
        else
        {
            bChestOpen = true;
            OnRelease();
        }
    }

    void ShowStage()
    {
        panelOpenAtOnce?.Node.SetActive(false);
        panelOpenOneByOne.SetActive(true);
    }

    void OnOpenOnce()
    {
        HideChest();
        panelOpenOneByOne.SetActive(false);
        panelOpenAtOnce?.Node.Destroy();
        panelOpenAtOnce = new();
        Node.Holding(panelOpenAtOnce);
    }

    void TakeTaps(bool takes) => (btn.Interactable, btn.Alpha) = (takes, takes ? 1 : 0);

    void Hide()
    {
        canUseOneMore = false;
        Node.SetActive(false);
    }
}
