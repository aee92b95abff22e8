namespace Matchkeep;

/// <summary>The card panel: lays out the waiting grants face down and turns them one after another. It plays once.</summary>
public sealed partial class OpenRewardAtOnce : Component
{
    const float FirstTurnAfter = 0.1f;
    const float TurnInterval = 0.2f;

    bool bOpened;

    public void OnRelease()
    {
        if (bOpened)
            Node.Parent?.Send(nameof(OpenReward.CloseOpenReward));
        else
            Deal();
    }

    public void ShowCardBack(int index) => items[index].Prepare(Reward.list[index]);

    public void OnOpenItems()
    {
        foreach (var (index, card) in items.Index())
            OpenItem(card, index);
    }

    public void OpenItem(RewardItem card, int index) => After(index * TurnInterval, () => Turn(card));

    public static void AnimationItem(Node obj) => OpenReward.PopIn(obj);

    protected override void OnCreated()
    {
        for (var index = 0; index < items.Length; index++)
            ShowCardBack(index);
    }

    protected override void OnStarted() => Deal();

    void Deal()
    {
        btn.SetActive(false);
        bOpened = true;
        foreach (var (index, card) in items.Index())
            card.Node.ScaleTo(1, 0.25f).After(index * 0.03f).Eased(Ease.OutBack);
        After(FirstTurnAfter, OnOpenItems);
    }

    void Turn(RewardItem card) =>
        card.Turn()
            .At(0.2f, () => GameSoundController.Play("show_box_open"))
            .At(0.6f, () => card.ShowRefund())
            .At(0.6f, card.ShowCount)
            .At(1.1f, () => btn.SetActive(true));

    // A bundle can be closed while its last cards still lie face down; those then stay silent.
    void After(float seconds, Action step) =>
        new Timeline(this)
            .Wait(seconds)
            .Then(() =>
            {
                if (Node.IsActiveInScene)
                    step();
            });
}
