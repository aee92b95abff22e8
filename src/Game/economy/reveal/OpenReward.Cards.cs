namespace Matchkeep;

// The overlay's own card: a single ticket, or the grants one by one.
public sealed partial class OpenReward
{
    /// <summary>The index of the next grant to show one by one.</summary>
    int itemNum;

    /// <summary>Turns the next card, or closes the bundle after the last.</summary>
    public void ShowReward()
    {
        HideChest();
        if (itemNum < Reward.list.Count)
            ShowCardBack();
        else
            CloseOpenReward();
    }

    /// <summary>Shows the next grant face up, without turning it.</summary>
    public void PlayAnimation()
    {
        if (itemNum >= Reward.list.Count)
            return;

        HideChest();
        TakeNextCard();
        AnimationItem(card.obj);
    }

    public void AnimationItem(Node obj)
    {
        card.Clear();
        TakeTaps(false);
        PopIn(obj).Call(() => TakeTaps(true));
    }

    /// <summary>Draws a ticket's face and returns it.</summary>
    public Widget CreateObject2(RewardType type)
    {
        card.PrepareTicket(type);
        return card.obj;
    }

    /// <summary>Grows a face out of the middle of the screen.</summary>
    internal static Timeline PopIn(Node obj)
    {
        obj.SetActive(true);
        (obj.Position, obj.LocalAngles, obj.LocalScale) = (Screen.Centre.XY0, Vector3.Zero, new(0.4f));
        return new Timeline().Named(TweenId).Wait(0.1f).Add(obj.ScaleBy(1.1f, 0.3f)).Add(obj.ScaleTo(1.2f, 0.05f));
    }

    void ShowCardBackOnce(RewardType type)
    {
        bChestOpen = true;
        Clear();
        HideChest();
        ShowCounter("1 / 1");
        CreateObject2(type);
        DealCard(endScale: 1.2f).At(0.8f, () => TakeTaps(true));
    }

    void CloseTicket()
    {
        Reward.list.Clear();
        Clear();
        Hide();
        Hub?.UpdateAlarm();
    }

    void ShowCardBack()
    {
        TakeNextCard();
        DealCard(endScale: 1.5f).At(0.8f, ShowRefund).At(0.85f, card.ShowCount);
    }

    void ShowRefund()
    {
        if (card.ShowRefund() is { } refund)
            refund.Then(() => TakeTaps(true));
        else
            TakeTaps(true);
    }

    void TakeNextCard()
    {
        Clear();
        ShowStage();
        card.Prepare(Reward.list[itemNum++]);
        card.Node.LocalScale = Vector3.One;
        ShowCounter($"{itemNum} / {Reward.list.Count}");
        ShowPrompt("TAP_TO_CONTINUE");
    }

    Timeline DealCard(float endScale)
    {
        TakeTaps(false);
        ShowPrompt("TAP_TO_CONTINUE");
        (card.Node.LocalPosition, card.Node.LocalScale) = (new(0, Screen.Height, 0), Vector3.One);
        return card.Turn()
            .At(0, card.Node.MoveLocalTo(Vector3.Zero, 0.3f).Eased(Ease.Linear))
            .At(0.6f, card.Node.ScaleBy(0.5f, 0.15f))
            .At(0.75f, card.Node.ScaleTo(endScale, 0.05f))
            .At(0.65f, () => GameSoundController.Play("show_box_open"));
    }

    void ShowCounter(string text)
    {
        numTxt.Text = text;
        counterBar.SetActive(text.Length > 0);
    }

    void ShowPrompt(string key) => prompt.Text = qxJsonTable.getLocalData("Common_Lang", key);
}
